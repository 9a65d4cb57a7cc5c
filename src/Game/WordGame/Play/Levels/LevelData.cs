namespace Qorvel.WordGame.Play.Levels;

public sealed class LevelData : IData
{
    private IPlayerProfile _playerProfile = null!;

    public enum GameMode { Classic, Daily, ButterFly }

    public enum LevelType { Default, Easy, Hard }

    public GameMode gameMode { get; set; }
    public string? UserId { get; set; }
    public int CurrentAbsLevel => _playerProfile.GetCurrentLevel;
    public int CurrentAbsUnlockLevel => CurrentAbsLevel;
    public int ButterFlyGameComplete { get; set; }
    public int DynamicLevel { get; set; }
    public bool IsDynamicLevel { get; set; }
    public LevelType CurrentLevelType { get; set; }
    public int UnlockedWorld { get; set; }
    public int UnlockedSubWorld { get; set; }
    public int UnlockedLevel { get; set; }

    public void Initilize() => _playerProfile = CServiceLocator.Require<IPlayerProfile>();
}
