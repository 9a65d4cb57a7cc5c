/*
 * Carries the scoring numbers that ScoreManager loads under AssetName; without that asset, these
 * defaults apply.
 */
namespace Qorvel.Profile;

/// <summary>What collected items are worth.</summary>
public sealed record ScoreConfigurationData
{
    public const string AssetName = "ScoreConfiguration";

    public int DefaultItemScore { get; init; } = 40;
    public uint InvulnerableScore { get; init; } = 2500;
    public uint PlantingItemScore { get; init; } = 3000;
}
