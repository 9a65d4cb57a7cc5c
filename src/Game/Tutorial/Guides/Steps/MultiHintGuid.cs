using static Qorvel.Tutorial.Guides.GuideParts;

namespace Qorvel.Tutorial.Guides;

/// <summary>Points out the multi hint, and uses one as it closes.</summary>
public sealed class MultiHintGuid : NoviceGuide
{
    private const int GiftCount = 4;

    private SceneObject _fakehint = null!;
    private MultiHint _multiHint = null!;

    public static void GetIt() => Request(GuideType.None);

    public static void GOMultiHintGuid()
    {
        CServiceLocator.Require<IPlayerProfile>().UnLockPowerUps((int)EPowerUpType.Powerup3);
        AppFacade.Data.SkillData.UnlockMultiHint();
        AppFacade.Data.SkillData.AddMultiHintCount(GiftCount);
    }

    public void SetnecessaryElement(MultiHint multiHint)
    {
        _multiHint = multiHint;
        Follow(_fakehint, multiHint);
        ShowSkills(false);
        multiHint.ResetState();
    }

    protected override SceneObject Compose() => Step(
        _fakehint = Haloed(ButtonCopy("hint-multi")),
        Bubble(Heading("GuideMultiTitle"), Paragraph("GuideMulti"), GotIt()).At(0, -380));

    protected override void OnDisable()
    {
        ShowSkills(true);

        // Not when the level or the game is going away under it: the hint would be paid for and never seen.
        if (!Owner.IsActive && _multiHint.Owner.IsActiveInScene)
            _multiHint.MultiHintClick();
    }
}
