/*
 * Decides when to ask the server about lives and what to ask for. Every path leads through
 * Continue, which does nothing during a request and otherwise replaces the waiting timer with a
 * request or a new timer. Answers go through ContinueIn or Retry, which set the next delay, and
 * the two callbacks tell the owner that the profile has new content.
 */
namespace Qorvel.Social;

/// <summary>
/// Keeps the profile's received lives in step with the server, silently. At any time it has one request under way or one
/// timer running at most, since every request also reports the used lives.
/// </summary>
internal sealed class LivesPoller(Action onAllLives, Action onNewLives)
{
    private readonly IOnlineService _online = CServiceLocator.Require<IOnlineService>();
    private readonly IPlayerProfile _profile = CServiceLocator.Require<IPlayerProfile>();
    private readonly ITaskManager _tasks = CServiceLocator.Require<ITaskManager>();
    private readonly IGameManager _game = CServiceLocator.Require<IGameManager>();
    private uint _taskId;
    private bool _isSyncing;
    /// <summary>
    /// Stays true until a full fetch succeeds, so each retry is a full fetch again and not a poll.
    /// </summary>
    private bool _owesAllLives;

    public void RetriveAllLives()
    {
        _owesAllLives = true;
        Continue();
    }

    public void SyncLives() => Continue();

    /// <summary>
    /// An owed full fetch keeps its own schedule, so visiting the page doesn't hurry it.
    /// </summary>
    public void PollNowIfIdle()
    {
        if (!_owesAllLives && _online.IsPlayerAuthenticted)
            Continue();
    }

    /// <summary>
    /// Leaves _isSyncing alone, so a request still under way keeps holding back a second one.
    /// </summary>
    public void Stop()
    {
        _tasks.RemoveTask(_taskId);
        _owesAllLives = false;
    }

    /// <summary>After the progress was replaced: a request that was under way will never be answered.</summary>
    public void Reset()
    {
        Stop();
        _isSyncing = false;
    }

    private void Continue()
    {
        if (_isSyncing)
            return;

        // Callers from outside can arrive before the timer fires, and without this the old timer
        // would run beside the new one.
        _tasks.RemoveTask(_taskId);
        if (!_online.IsPlayerAuthenticted)
            ContinueIn(12);
        else if (_owesAllLives)
            FetchAll();
        else if (_game.GameState != EGameState.Home)
            ContinueIn(18);
        else
            Poll();
    }

    private void FetchAll()
    {
        _isSyncing = true;
        _online.GetAllExtraLives(
            () =>
            {
                _owesAllLives = false;
                ContinueIn(20);
                onAllLives();
            },
            status => Retry(status, noServer: 35, offline: 25, otherwise: 12));
    }

    private void Poll()
    {
        // A player without a team who has used lives reports them once and sets no timer on
        // success. With no team and no used lives nothing is sent, and polling rests until the
        // next call from outside.
        _isSyncing = _profile.IsTeamMember || _profile.UsedExtraLiveCount > 0;
        if (_profile.IsTeamMember)
        {
            _online.GetNewExtraLives(
                _ =>
                {
                    ContinueIn(15);
                    onNewLives();
                },
                OnPollFailed);
        }
        else if (_isSyncing)
        {
            _online.SyncUsedLives(_ => _isSyncing = false, OnPollFailed);
        }

        void OnPollFailed(int status) => Retry(status, noServer: 25, offline: 15, otherwise: 8);
    }

    /// <summary>
    /// A 404 waits 35 seconds after a full fetch but 25 after a poll, and a 500 waits 55 after
    /// either. A 401 sets no timer and drops the owed fetch, so only a call from outside starts
    /// again.
    /// </summary>
    private void Retry(int status, double noServer, double offline, double otherwise)
    {
        if (status == HttpStatus.Unauthorized)
        {
            Reset();
            return;
        }

        ContinueIn(status switch
        {
            HttpStatus.InternalServerError => 55,
            HttpStatus.NotFound => noServer,
            HttpStatus.ServiceUnavailable => offline,
            _ => otherwise,
        });
    }

    private void ContinueIn(double seconds) => (_isSyncing, _taskId) = (false, _tasks.StartDelayTask(Continue, seconds));
}
