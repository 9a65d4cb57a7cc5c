using System.Globalization;

namespace Qorvel.Social;

// Asking the team for lives, and the wait before the player may ask again.
public sealed partial class ChatTeamElement
{
    private const string ASK_TIME_REQUEST = "AskTimeRequest";

    private uint _timerTaskId;
    private int _shownSeconds;

    private ITimeManager TimeManager => field ??= CServiceLocator.Require<ITimeManager>();

    private ITaskManager TaskManager => field ??= CServiceLocator.Require<ITaskManager>();

    public void ApplyDonateRequest(long senderId, string senderName, bool isMine)
    {
        if (isMine)
            StartTimer(0);
        SetDataRequestLife(canDonate: !isMine, senderId, senderName, donateCount: 0);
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
        TimeManager.StartTimeCycle(ASK_TIME_REQUEST, (int)Math.Max(0, passedTime));
        _shownSeconds = 0;
        _timerTaskId = TaskManager.RepeadTaskUntil(UpdateUnlimitTime);
    }

    /// <summary>Stops only the display.</summary>
    public void PauseTimer() => TaskManager.RemoveTask(_timerTaskId);

    public void ShowAskButton(bool show) => (_askButton.Owner.IsActive, _countdown.IsActive) = (show, !show);

    private void OnAskHealth()
    {
        if (!_teamDetail.CanAskForDonate())
            return;
        Rest(_askButton);
        _onlineService.TryToAskForLife();
    }

    /// <returns>Whether the wait is over.</returns>
    private bool UpdateUnlimitTime()
    {
        var remaining = _playerProfile.AskLifeTimeLimit - TimeManager.UpdateTimeCycle(ASK_TIME_REQUEST);
        if (remaining < 1)
        {
            _textTime.Text = "";
            ShowAskButton(true);
            return true;
        }

        if (remaining != _shownSeconds)
        {
            _shownSeconds = remaining;
            _textTime.Text = Locale.Digits(
                TimeSpan.FromSeconds(remaining).ToString("hh' : 'mm' : 'ss", CultureInfo.InvariantCulture));
        }

        return false;
    }
}
