using Qorvel.WordGame.Store.Catalogue;

namespace Qorvel.WordGame.Store.Business;

public sealed class UserConfigData
{
    public UserConfigLevelDifficulty? LevelDifficultyConfig { get; init; }
    public IapStore? IapStore { get; init; }
}
