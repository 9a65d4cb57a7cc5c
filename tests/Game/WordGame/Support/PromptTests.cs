/*
 * Opens single prompts over the running game and checks what their buttons do to the balance, the
 * stored flags, the quit request and the links passed to the device. The gift test shows its
 * dialog by type, while the others build one and pass it to Open, which waits for it to appear
 * before a button is tapped.
 */
using Qorvel.Game.Tests.WordGame.Flow;
using Qorvel.WordGame.Support.Prompts;
using Qorvel.WordGame.Support.Settings;

namespace Qorvel.Game.Tests.WordGame.Support;

public sealed class PromptTests : FlowScenario
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGiftStaysUntilClaimedAndIsCreditedOnceHoweverItCloses(bool closesInFlight)
    {
        Game.Frames(1);
        DialogController.instance!.ShowDialog(DialogType.RateGift, DialogShow.STACK, new DialogData(coin: 25));
        Game.Wait(0.6);
        // The back key must not close an unclaimed gift, or the claim button would be gone for the
        // next tap.
        Game.Back();
        Game.Tap("ClaimButton");
        // The balance is still the old one right after the tap. The 25 coins are credited later,
        // whether the flight ends or the dialog is closed during it, and 240 + 25 = 265 shows that
        // it happens once.
        Assert.Equal(240, Data.CurrencyData.CurrentBalance);
        if (closesInFlight)
            Game.Back();

        Game.Wait(2.5);
        Assert.Equal(265, Data.CurrencyData.CurrentBalance);
        Assert.Null(DialogController.instance.current);
        Assert.Null(Game.World.Scenes.Find("GiftCoins"));
    }

    [Fact]
    public void OnlyContinuingClosesThePrivacyNotice()
    {
        var dialog = Open(new PrivacyPolicyDialog());
        Game.Back();
        Assert.True(dialog.isShowing);

        Game.Tap("ContinueButton");
        Assert.Equal((false, true), (dialog.isShowing, UPlayerPrefs.GetBool("PrivacyPolicyShown")));
    }

    /// <summary>
    /// Both buttons close the dialog, so the quit request is what tells them apart.
    /// </summary>
    [Theory]
    [InlineData("NoButton", false)]
    [InlineData("YesButton", true)]
    public void TheQuitQuestionQuitsOnlyOnYes(string button, bool quits)
    {
        var dialog = Open(new QuitGameDialog());
        Game.Tap(button);

        Assert.Equal((quits, false), (Game.Host.IsQuitRequested, dialog.isShowing));
    }

    [Theory]
    [InlineData(typeof(PrivacyPolicyDialog), "LinkButton", "/privacy")]
    [InlineData(typeof(AdDialog), "PopUp/PlayButton", "/more-games")]
    [InlineData(typeof(PromotionIPhoneXDialog), "FollowButton", "/community")]
    [InlineData(typeof(WinParentVhildSuitDialog), "FollowButton", "/community")]
    [InlineData(typeof(EmailDialog), "PopUp/EmailButton", "support@")]
    [InlineData(typeof(SettingDialog), "RateButton", "market://details?id=com.Qorvel.Wendrel")]
    public void ALinkLeadsToTheAddressInTheSettings(Type dialog, string button, string address)
    {
        // Built from its type, so a dialog added to the list needs a constructor without
        // parameters.
        Open((Dialog)Activator.CreateInstance(dialog)!);
        Game.Tap(button);

        Assert.Contains(address, Game.World.Folder.ReadText("device.jsonl"));
    }

    private Dialog Open(Dialog dialog)
    {
        // The dialog is placed in the scene before the controller shows it, and 0.6 seconds then
        // pass so that its buttons can be tapped.
        Game.Frames(1);
        Place(dialog.Stretched());
        DialogController.instance!.ShowDialog(dialog, DialogShow.STACK);
        Game.Wait(0.6);
        return dialog;
    }
}
