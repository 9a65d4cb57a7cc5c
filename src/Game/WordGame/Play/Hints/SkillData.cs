namespace Qorvel.WordGame.Play.Hints;

public sealed class SkillData
{
    public bool MultiHintUnlock { get; set; }

    public void AddMultiHintCount(int count) => CServiceLocator.Require<IPlayerProfile>().AddPowerUpCount(count, EPowerUpType.Powerup3);
}
