/*
 * Gives special levels their own type, with MapBaseLevel's behaviour unchanged.
 */
namespace Qorvel.WordGame.Map.Levels;

public sealed class MapSpecialLevel : MapBaseLevel;
