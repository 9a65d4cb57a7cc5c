namespace Qorvel.WordGame.Flow.Backgrounds;

public sealed class LocalBackgroundEffectList
{
    public List<LocalBackgroundEffectData> ListEffect { get; init; } = [];

    /// <returns>The empty text for a background without an effect.</returns>
    public string GetEffectNameByLevelId(string levelId) => ListEffect.Find(entry => entry.LevelId == levelId)?.EffectName ?? "";
}
