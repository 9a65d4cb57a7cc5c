namespace Qorvel.WordGame.Play.Library.Worlds;

/// <param name="worldName">Logical text, not yet shaped.</param>
/// <param name="mapColor">A colour code.</param>
/// <param name="MapNum">The number of the map page, as text.</param>
public sealed record SubWorldInfo(string worldName = "", string mapColor = "", string MapNum = "0");
