namespace Qorvel.WordGame.Support.Buttons;

/// <summary>Ends the running guided step, and gives the player the wheel back.</summary>
public sealed class GotItButton : MyButton
{
    public override void OnButtonClick()
    {
        Sound.instance.PlayButton();
        LevelMaster.instance.userGuide.InitUserGuide(GuideType.None);
        CServiceLocator.Require<IGameHUD>().SetUnlockInput();
        LevelMaster.instance.gamePtr.pan.lineDrawer.canControl = true;
    }
}
