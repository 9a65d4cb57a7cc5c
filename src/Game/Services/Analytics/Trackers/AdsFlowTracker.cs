/*
 * Turns the button press, the load result and the watch result into steps, and SwitchStep sends
 * the report that belongs to each new step.
 */
namespace Qorvel.Analytic.Tracker;

/// <summary>Follows a rewarded video from its button to its end. A repeated step is reported once.</summary>
public sealed class AdsFlowTracker : BusTracker
{
    private Step _step;
    /// <summary>
    /// Closes the current video to further results until the next button press. Without it, a
    /// "complete" followed by a "skip" for one video would be reported as both, since the two steps
    /// differ.
    /// </summary>
    private bool _isAdsEnd;

    private enum Step
    {
        None,
        AdButtonClick,
        LoadAdOk,
        LoadAdFail,
        WatchSkip,
        WatchComplete,
    }

    protected override void Subscribe()
    {
        _isAdsEnd = false;
        On(EInputEvent.AdsButtonClick, OnButtonClick);
        On<bool>(ETypeEvent.OnAdsRequestDone, isOk => SwitchStep(isOk ? Step.LoadAdOk : Step.LoadAdFail));
        On<bool>(ETypeEvent.OnAdsWatchComplete, OnWatchEnd);
    }

    private void OnButtonClick()
    {
        _isAdsEnd = false;
        SwitchStep(Step.AdButtonClick);
    }

    private void OnWatchEnd(bool isComplete)
    {
        if (_isAdsEnd)
            return;

        _isAdsEnd = true;
        SwitchStep(isComplete ? Step.WatchComplete : Step.WatchSkip);
    }

    /// <summary>
    /// Only a step equal to the last one is dropped: two presses in a row give one request, but a
    /// press after a failed load gives another.
    /// </summary>
    private void SwitchStep(Step step)
    {
        if (step == _step)
            return;

        _step = step;
        Action? report = step switch
        {
            Step.AdButtonClick => Analytics.AdsRequestEvent,
            Step.LoadAdOk => Analytics.AdsLoadDoneEvent,
            Step.LoadAdFail => Analytics.AdsLoadFailEvent,
            Step.WatchComplete => Analytics.AdsShowCompleteEvent,
            Step.WatchSkip => Analytics.AdsShowFailEvent,
            _ => null,
        };
        report?.Invoke();
    }
}
