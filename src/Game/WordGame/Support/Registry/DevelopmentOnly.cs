namespace Qorvel.WordGame.Support.Registry;

/// <summary>A developer's shortcuts, applied when the scene starts. A value that is left null changes nothing.</summary>
public sealed class DevelopmentOnly : Component
{
    private static readonly WorldLocal<bool> LettersShown = new();
    private static readonly WorldLocal<bool> TestUrl = new(() => true);
    private static readonly WorldLocal<bool> TestLibrary = new();

    /// <summary>Whether hidden board cells show their letters.</summary>
    public static bool lettershown => LettersShown.Value;

    public static bool isTestURL => TestUrl.Value;
    public static bool isTestLib => TestLibrary.Value;

    /// <summary>While off, none of the other settings counts.</summary>
    public bool TotalSwitch { get; init; }

    public int? ruby { get; init; }
    public int? worldValue { get; init; }
    public int? subWorldValue { get; init; }
    public int? levelValue { get; init; }
    public bool lettershow { get; init; }
    public bool TestConfigURL { get; init; }
    public bool TestWordLibURL { get; init; }

    /// <summary>Straight after the data hub has come to be.</summary>
    protected override int StartOrder => StartApp.Order + 1;

    protected override void OnStart()
    {
        if (!TotalSwitch)
            return;

        var data = AppFacade.Data;
        if (ruby is { } coins)
            data.CurrencyData.SetBalance(coins);

        if (worldValue is { } world)
            data.LevelData.UnlockedWorld = world;

        if (subWorldValue is { } subWorld)
            data.LevelData.UnlockedSubWorld = subWorld;

        if (levelValue is { } level)
            data.LevelData.UnlockedLevel = level;

        LettersShown.Value |= lettershow;
        TestUrl.Value |= TestConfigURL;
        TestLibrary.Value |= TestWordLibURL;
    }
}
