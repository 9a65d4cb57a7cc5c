/*
 * Exercises the dialog controller's show modes, the dialog parameters, the toast and notice queues
 * and the sound player inside a running game. The dialog tests go through Open, which shows a
 * dialog by type and reads back the controller's current one, so a test holds the instance it
 * later closes or compares. The controller's bookkeeping changes at once while animations and
 * destruction take game time. That is why some checks stand right after a call and others after
 * Game.Wait.
 */
using Qorvel.WordGame.Support.Clients;
using Qorvel.WordGame.Support.Notices;
using Notice = Qorvel.WordGame.Support.Notices.Notice;
using Toast = Qorvel.WordGame.Support.Notices.Toast;

namespace Qorvel.Game.Tests.WordGame.Support;

public sealed class DialogTests : SupportScenario
{
    private static DialogController Dialogs => DialogController.instance!;

    [Fact]
    public void AStackedDialogUncoversTheOneBeneathAndTheBackKeyWaitsForTheAnimation()
    {
        PassTheFirstLevelsGuide();
        // Set before a dialog opens, so that its Interactable can be followed: false while dialogs
        // are up, true again after the last one closes.
        var shared = Dialogs.togetherCanvas = new CanvasGroup();
        var comment = Open(DialogType.Comment, DialogShow.STACK);
        var wait = (WaitDialog)Open(DialogType.Wait, DialogShow.STACK);
        // The comment dialog is already in the stack, covered. Neither this second request nor the
        // back key below may move the wait dialog from the top.
        Dialogs.ShowDialog(DialogType.Comment);
        Game.Wait(1);
        Game.Back();
        Assert.Equal((wait, false, false), (Dialogs.current, comment.Owner.IsActive, shared.Interactable));

        wait.EndWait();
        // Pressed while the uncovered comment dialog is still animating in, so the key must be
        // ignored; the same key closes the dialog once it is idle.
        Game.Back();
        Assert.True(comment.IsShowing());
        Game.Wait(1);
        Assert.True(comment.IsIdle() && wait.IsDestroyed && Game.CanTap("SendButton"));
        Game.Back();

        Assert.Equal((false, true), (Dialogs.IsDialogShowing(), shared.Interactable));
    }

    [Theory]
    [InlineData(DialogShow.OVER_CURRENT)]
    [InlineData(DialogShow.STACK)]
    public void ADialogThatClosesWhileCoveredLeavesTheStack(DialogShow covering)
    {
        var wait = (WaitDialog)Open(DialogType.Wait, DialogShow.STACK);
        var comment = Open(DialogType.Comment, covering);

        // The covered dialog ends first. If it stayed in the stack, closing the comment would
        // bring it back as current instead of leaving null.
        wait.EndWait();
        Assert.Same(comment, Dialogs.current);
        comment.Close();

        Assert.Null(Dialogs.current);
        Assert.NotSame(wait, Open(DialogType.Wait, DialogShow.STACK));
    }

    [Fact]
    public void AStaticDialogIsReusedEvenWhileItFadesAndOtherModesRefuseOrReplace()
    {
        var standing = Dialogs.staticDialogs[DialogType.Comment] = Show(new CommentDialog().Stretched().Hidden());
        // Closed and reopened without a frame between, so the reused instance is caught in its
        // fade; the tap check shows that it still ends up usable.
        Open(DialogType.Comment, DialogShow.STACK).Close();
        Open(DialogType.Comment, DialogShow.STACK);
        Game.Wait(1);
        Assert.True(Game.CanTap("SendButton"));

        // Nothing new opens in this mode while a dialog shows, so Open hands back the one already
        // standing.
        Assert.Same(standing, Open(DialogType.Wait, DialogShow.DONT_SHOW_IF_OTHERS_SHOWING));
        Assert.IsType<WaitDialog>(Open(DialogType.Wait, DialogShow.REPLACE_CURRENT));
        Game.Wait(1);

        // A replaced static dialog is switched off but not destroyed, because the controller keeps
        // it for the next request.
        Assert.Equal((false, false), (standing.Owner.IsActive, standing.IsDestroyed));
        Assert.Throws<NotImplementedException>(() => Dialogs.ShowDialog((DialogType)999));
    }

    [Fact]
    public void AReplacingDialogClosesTheTopOneAndStandsOverTheOneBeneath()
    {
        var comment = Open(DialogType.Comment, DialogShow.STACK);
        var help = Open(DialogType.HowToPlay, DialogShow.STACK);
        var rules = Open(DialogType.ActivitysHelp, DialogShow.REPLACE_CURRENT);
        Game.Wait(1);
        Assert.Equal((true, true, true), (help.IsDestroyed, comment.IsShowing(), rules.IsShowing()));

        rules.Close();
        // The stack has already moved on to the comment while the closing dialog's object is still
        // active for its animation.
        Assert.Equal((comment, true), (Dialogs.current, rules.Owner.IsActive));
        comment.Close();
        Assert.False(Dialogs.IsDialogShowing());
    }

    [Fact]
    public void AParameterIsPutOnceForItsKindAndAnAbsentOneFallsBack()
    {
        var parameters = new DialogParams().putExtraInt("n", 3).putExtraString("n", "three");

        // Values are kept by kind as well as by key: "n" holds 3 and "three" side by side, and
        // asking for a float under "n" gives 0 rather than a converted 3.
        Assert.Equal((3, "three", 7, 0f), (parameters.getExtraInt("n"), parameters.getExtraString("n"),
            parameters.getExtraInt("m", 7), parameters.getExtraFloat("n")));
        Assert.Throws<ArgumentException>(() => parameters.putExtraInt("n", 4));
    }

    [Fact]
    public void ToastsAndNoticesTakeTurnsAndDropARepeatOfTheNextInLine()
    {
        // Each letter is sent twice in a row, and the two queues treat the repeats differently:
        // toasts come out as ABCC, notices as all six.
        foreach (var text in "AABBCC")
        {
            Toast.instance!.ShowMessage($"{text}", 2, ToastPositionEnum.low, 35);
            Notice.instance!.ShowMessage($"{text}", "COMBO", "Good", ToastPositionEnum.high, 35);
        }

        var (toasts, notices) = ("", "");
        Game.Wait(1.5f);
        // Readings start at 1.5 seconds and follow every 3 seconds. Seven readings for at most six
        // messages show that the queues run dry, since a null message adds nothing to the text.
        for (var turn = 0; turn < 7; turn++, Game.Wait(3))
            (toasts, notices) = (toasts + Toast.instance!.currentAToast?.msg, notices + Notice.instance!.currentAToast?.msg);

        Assert.Equal(("ABCC", "AABBCC"), (toasts, notices));
    }

    [Fact]
    public void EverySoundHasAFileTheTonesStopRisingAndTheSwitchMutes()
    {
        List<string> played = [];
        Game.World.Audio.Started += clip => played.Add(clip.Name);
        // The last character of the clip name tells the tone: letters 1, 6 and 7 give 1, 6 and 6,
        // so the tone stops rising at the sixth.
        Array.ForEach([1, 6, 7], Sound.instance.PlaySelectLetter);
        Assert.Equal("166", string.Concat(played.Select(name => name[^1])));

        Array.ForEach(Enum.GetValues<Sound.Others>(), effect => Sound.instance.Play(effect));
        Array.ForEach(Enum.GetValues<Sound.Combo>(), effect => Sound.instance.Play(effect));
        Sound.instance.PlayButton();
        // Switched off before the restart and read after it, so the setting has to be stored and
        // applied again.
        Sound.instance.SetEnabled(false);
        Game.Restart();

        Assert.True(Sound.instance.audioSource!.Mute);
    }

    /// <summary>
    /// Returns whatever is current after the request, which is the earlier dialog when the mode
    /// refuses the new one.
    /// </summary>
    private static Dialog Open(DialogType type, DialogShow mode)
    {
        Dialogs.ShowDialog(type, mode);
        return Dialogs.current!;
    }
}
