using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qorvel.Engine.Assets;

/// <summary>
/// How content files map to records: public fields and properties by name in any case, enumerations by name or number,
/// a sprite as its path, a colour as "#RRGGBB". A member that the record lacks is an error, which catches a slip of the pen
/// as well as an asset of another type.
/// </summary>
public static class AssetJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new FromText<Rendering.Sprite>(path => World.Current.Assets.Sprite(path)),
            new FromText<Color>(text =>
                Color.TryParse(text, out var color) ? color : throw new JsonException($"{text} is no colour.")),
        },
    };

    private sealed class FromText<T>(Func<string, T> parse) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => parse(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is never written.");
    }
}
