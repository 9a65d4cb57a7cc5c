/*
 * Holds the unlocked world, sub-world and level, each in a WorldLocal slot of its own. Nothing
 * here checks a range or ties the three together, so setting one leaves the others as they were.
 */
namespace Qorvel.WordGame.Play.Stage;

public static class GameState
{
    private static readonly WorldLocal<int> UnlockedWorld = new();
    private static readonly WorldLocal<int> UnlockedSubWorld = new();
    private static readonly WorldLocal<int> UnlockedLevel = new();

    public static int unlockedWorld { get => UnlockedWorld.Value; set => UnlockedWorld.Value = value; }

    public static int unlockedSubWorld { get => UnlockedSubWorld.Value; set => UnlockedSubWorld.Value = value; }

    public static int unlockedLevel { get => UnlockedLevel.Value; set => UnlockedLevel.Value = value; }
}
