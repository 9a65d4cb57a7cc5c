namespace Qorvel.WordGame.Flow.Backgrounds;

/// <param name="LevelId">The name of the background.</param>
/// <param name="EffectName">The name of both the effect's bundle and its asset.</param>
public sealed record LocalBackgroundEffectData(string LevelId, string EffectName);
