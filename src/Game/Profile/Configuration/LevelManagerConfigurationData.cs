namespace Qorvel.Profile;

/// <summary>Delays and intervals are in seconds.</summary>
public sealed record LevelManagerConfigurationData
{
    public const string AssetName = "LevelManagerConfiguration";

    /// <summary>The last normal level; beyond it lies the league.</summary>
    public int MaxLevel { get; init; } = 800;
    public float EndGameParticleInterval { get; init; } = 1.5f;
    public float ShowWinMenuDelay { get; init; } = 2;
    public float ShowWinTextDelay { get; init; } = 1;
    public float ShowEndMoveDelay { get; init; } = 1;
    public float PlantingBoostDelay { get; init; } = 1.5f;
    public int CoinForRetryByMovementBomb { get; init; } = 100;
    public float HintWaitingTime { get; init; } = 5;

    /// <summary>The first of the levels that the league cycles through; must lie below <see cref="MaxLevel"/>.</summary>
    public int LeagueStartIndex { get; init; } = 299;
}
