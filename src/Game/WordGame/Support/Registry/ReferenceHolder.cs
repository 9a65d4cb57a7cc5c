/*
 * Gives static access to the scene's ClassicGame, which may be null.
 */
using Qorvel.WordGame.Play.Board;

namespace Qorvel.WordGame.Support.Registry;

public static class ReferenceHolder
{
    private static readonly SceneLookup<ClassicGame> Lookup = new();

    /// <summary>The running board.</summary>
    public static ClassicGame? Game => Lookup.Value;
}
