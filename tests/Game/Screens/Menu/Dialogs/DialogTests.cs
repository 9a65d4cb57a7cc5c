/*
 * Exercises the message dialogs: their answers, their stacking and how the back key closes them.
 * Ask and Tell open a dialog whose actions write to a shared list of answers, and a counter rises
 * with each sound that starts. The tests press buttons or use Escape, then compare the list, the
 * counter and the open screens. The test framework creates a new instance for each case, so these
 * fields and the game start fresh.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Screens.Menu.Dialogs;

namespace Qorvel.Game.Tests.Screens.Menu.Dialogs;

public sealed class DialogTests : IDisposable
{
    private readonly Driver _game = Driver.Start(new());
    private readonly List<string> _answers = [];
    private int _clicks;

    public DialogTests() => _game.World.Audio.Started += _ => _clicks++;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("YesButton", "yes")]
    [InlineData("NoButton", "close")]
    [InlineData("CloseButton", "close")]
    public void AButtonRunsItsActionOnceAndCloses(string button, string answer)
    {
        var dialog = Ask();
        _game.Tap($"MessageYesNoScreen/{button}");
        // Straight after the tap the dialog is still visible while it closes, but its buttons must
        // already refuse a second tap, or the action could run twice.
        Assert.False(_game.CanTap("YesButton"));
        Assert.True(dialog.Owner.IsActive);

        _game.Wait(0.3f);
        Assert.Equal([answer], _answers);
        Assert.Equal(1, _clicks);
        Assert.False(dialog.Owner.IsActive);

        // Asking again shows that the block on the buttons ends with the closing and does not
        // outlast it.
        Ask();
        Assert.True(_game.CanTap("YesButton"));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void DialogsStackAndEscapeClosesTheTopOneSilently()
    {
        Ask();
        Tell("first");
        Tell("second");
        // The question lies beneath two messages, so its button cannot be reached until both are
        // gone.
        Assert.False(_game.CanTap("YesButton"));

        Escape();
        Assert.DoesNotContain("second", _game.Texts);
        Assert.Contains("first", _game.Texts);

        Escape();
        Assert.True(_game.CanTap("YesButton"));

        Escape();
        Assert.False(FUIElement.UIManagement.IsAnyScreenOpen);
        Assert.Empty(_answers);
        Assert.Equal(0, _clicks);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void AWaitScreenOpenedByAnAnswerOutlivesTheDialogUntilEscape()
    {
        var screens = FUIElement.UIManagement;
        var dialog = _game.Open<DialogScreen>(DialogScreen.ScreenName);
        // The answer opens another screen while this dialog is closing, so the closing must take
        // away only the dialog and not whatever is on top.
        dialog.Init("", "", "Go", () =>
            screens.ShowAsync<WaitScreen>(WaitScreen.ScreenName, onClose: () => _answers.Add("gave up")).Forget());
        _game.Wait(0.5f);
        _game.Tap("DialogScreen/ContinueButton");
        _game.Wait(0.5f);
        Assert.False(dialog.Owner.IsActive);
        Assert.True(screens.IsScreenInList(WaitScreen.ScreenName));

        Escape();
        Assert.Equal(["gave up"], _answers);
        Assert.False(screens.IsAnyScreenOpen);
    }

    /// <summary>
    /// The wait lets the dialog finish entering, so callers can tap its buttons at once.
    /// </summary>
    private MessageYesNoScreen Ask()
    {
        var dialog = _game.Open<MessageYesNoScreen>(MessageYesNoScreen.ScreenName);
        dialog.Init("Title", "Sure?", "Yes", "No", () => _answers.Add("yes"), () => _answers.Add("close"));
        _game.Wait(0.5f);
        return dialog;
    }

    private void Tell(string message)
    {
        _game.Open<DialogScreen>(DialogScreen.ScreenName).Init("Title", message, "OK", () => _answers.Add(message));
        _game.Wait(0.5f);
    }

    private void Escape()
    {
        _game.Back();
        _game.Wait(1);
    }
}
