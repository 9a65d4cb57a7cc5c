namespace Qorvel.WordGame.Play.Hints;

public sealed class SkillData : IData
{
    private IPlayerProfile _playerProfile = null!;

    public bool MultiHintUnlock { get; set; }

    public void Initilize() => _playerProfile = CServiceLocator.Require<IPlayerProfile>();

    public void AddNormalHintCount(int count) => _playerProfile.AddPowerUpCount(count, EPowerUpType.Powerup1);

    public void AddSpecificHintCount(int count) => _playerProfile.AddPowerUpCount(count, EPowerUpType.Powerup2);

    public void AddMultiHintCount(int count) => _playerProfile.AddPowerUpCount(count, EPowerUpType.Powerup3);

    public void AddHintHalfTime(int hours, int minutes) { }

    public void AddSpecificHintHalfTime(int hours, int minutes) { }

    public void AddMultiHintHalfTime(int hours, int minutes) { }

    public bool IsHintHalfTime() => false;

    public void ResetPropSaveManager() { }
}
