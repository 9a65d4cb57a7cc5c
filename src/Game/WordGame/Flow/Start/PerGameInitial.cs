namespace Qorvel.WordGame.Flow.Start;

/// <summary>What a game of the family checks at its beginning. This one has nothing to check.</summary>
public static class PerGameInitial
{
    public static void GameBeginningCheck() { }

    public static void CheckShowDialog() { }
}
