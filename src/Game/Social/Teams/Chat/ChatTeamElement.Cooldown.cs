/*
 * Runs the ask button and the countdown that takes its place. Pressing the button only sends the
 * request; the wait starts when ApplyDonateRequest reports the player's own request, or when
 * StartTimer is called with the seconds already passed. A repeating task then compares the time
 * cycle with the profile's limit, rewrites the text and brings the button back at the end.
 */
namespace Qorvel.Social;

// Asking the team for lives, and the wait before the player may ask again.
public sealed partial class ChatTeamElement
{
    private const string ASK_TIME_REQUEST = "AskTimeRequest";
    private const string NUMBERS = "0123456789";

    /// <summary>"hh : mm : ss", written in place.</summary>
    private readonly char[] REMAINING_TIME_VALUE = "00 : 00 : 00".ToCharArray();

    /// <summary>
    /// Zero while no countdown task has been started or the last one ran to its end.
    /// </summary>
    private uint _timerTaskId;
    private int _shownSeconds;

    private ITimeManager TimeManager => field ??= CServiceLocator.Require<ITimeManager>();

    private ITaskManager TaskManager => field ??= CServiceLocator.Require<ITaskManager>();

    public void ApplyDonateRequest(long senderId, string senderName, bool isMine)
    {
        if (isMine)
            StartTimer(0);
        var title = Locale.GetTermTranslationNoneTopersian("RequestHeart");
        SetDataRequestLife(addLastList: true, canDonate: !isMine, senderId, title, senderName, donateCount: 0);
    }

    /// <summary>Replaces any countdown that is running.</summary>
    /// <param name="passedTime">Seconds since the player last asked.</param>
    public void StartTimer(double passedTime)
    {
        PauseTimer();
        var isOver = passedTime >= _playerProfile.AskLifeTimeLimit;
        ShowAskButton(isOver);
        if (isOver)
            return;
        // A negative passed time counts as zero, so the wait cannot start out longer than the
        // limit.
        TimeManager.StartTimeCycle(ASK_TIME_REQUEST, (int)Math.Max(0, passedTime));
        // The task compares only when at least 1 second remains, so zero never matches and the
        // first pass always writes the text.
        _shownSeconds = 0;
        _timerTaskId = TaskManager.RepeadTaskUntil(UpdateUnlimitTime);
    }

    /// <summary>Stops only the display: the wait itself goes on.</summary>
    public void PauseTimer()
    {
        if (_timerTaskId != 0)
            TaskManager.RemoveTask(_timerTaskId);
    }

    public void ShowAskButton(bool show) => (_askButton.Owner.IsActive, _countdown.IsActive) = (show, !show);

    private void OnAskHealth()
    {
        if (!_teamDetail.CanAskForDonate())
            return;
        _askButton.Interactable = false;
        Rest(() => _askButton.Interactable = true);
        _onlineService.TryToAskForLife();
    }

    /// <returns>Whether the wait is over.</returns>
    private bool UpdateUnlimitTime()
    {
        // With a limit of 3600 and 600 seconds passed, 3000 remain, shown as 00 : 50 : 00.
        var remaining = _playerProfile.AskLifeTimeLimit - TimeManager.UpdateTimeCycle(ASK_TIME_REQUEST);
        if (remaining < 1)
        {
            (_textTime.Text, _timerTaskId) = ("", 0);
            ShowAskButton(true);
            return true;
        }

        // The task can run many times within a second, and the text is built again only when the
        // second changes.
        if (remaining != _shownSeconds)
        {
            _shownSeconds = remaining;
            // The pairs start at 0, 5 and 10 because two digits and a three-character separator
            // lie between starts: 3725 seconds give 01, 02 and 05.
            WriteTwoDigits(0, remaining / 3600);
            WriteTwoDigits(5, remaining / 60 % 60);
            WriteTwoDigits(10, remaining % 60);
            _textTime.Text = Locale.Digits(new string(REMAINING_TIME_VALUE));
        }

        return false;
    }

    private void WriteTwoDigits(int place, int value)
    {
        REMAINING_TIME_VALUE[place] = NUMBERS[value / 10 % 10];
        REMAINING_TIME_VALUE[place + 1] = NUMBERS[value % 10];
    }
}
