/*
 * Reports levels started, won, lost and retried.
 */
namespace Qorvel.Analytic.Tracker;

public sealed class LevelTracker : BusTracker
{
    private static int LevelStars => CServiceLocator.Require<IChestManager>().LevelEarnedStars;

    protected override void Subscribe()
    {
        On(ETypeEvent.OnStartLoadingGamePlay, () => Analytics.LevelStartEvent(Level));
        // Wins and losses take the level from the message, starts and retries from the player's
        // profile. The stars are read at the moment of winning.
        On<int, uint>(ETypeEvent.OnWinGamePlay, (level, _) => Analytics.LevelCompleteEvent(level, LevelStars));
        On<int, bool>(ETypeEvent.OnLoseGamePlay, (level, _) => Analytics.LevelFailEvent(level));
        On(EInputEvent.RetryGameClick, () => Analytics.LevelRetryEvent(Level));
    }
}
