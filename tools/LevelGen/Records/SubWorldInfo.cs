using System.Text.Json.Serialization;

namespace Qorvel.LevelGen.Records;

/// <param name="MapColor">Six hexadecimal digits: red, green, blue.</param>
/// <param name="MapNum">The number of the map segment that draws the sub-world.</param>
public sealed record SubWorldInfo(string WorldName, string MapColor, [property: JsonPropertyName("MapNum")] string MapNum);
