/*
 * Credits the tiers passed since the last visit, then plays the climb that shows it. OnStart
 * settles the data first and calls Step, which climbs to the first entry of gearTargetList. The
 * reward clip calls Step again when it ends, so the tiers follow one by one until the list is
 * empty and the bar goes on to the progress itself.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Panels;

/// <summary>A bar that climbs past an activity's tiers. Opening it credits the tiers passed since it was last open.</summary>
public abstract partial class LadderPanel(ActivityEnum kind) : ActivityPanel(kind)
{
    /// <summary>
    /// At 3 units every 0.04 seconds, a rung of 140 takes 47 steps, or about 1.9 seconds.
    /// </summary>
    private const float IncreaseDistanceTime = 0.04f;
    private const int IncreaseDistance = 3;

    private readonly List<LadderRow> _rows = [];
    private ActivityItemNativeData _selfNativeData = new();
    private LadderScale _scale = new([]);
    private int _progress;

    public float currentHight { get; private set; }
    protected int MaxGear { get; private set; }

    public abstract void SetProgressTextMAX(int progress);

    public abstract void Go();

    /// <summary>Climbs to the next tier that was credited, or else to the progress.</summary>
    public void IncressNestSelf() => Step(thenClose: false);

    public void IncressNestSelfAndclose() => Step(thenClose: true);

    protected abstract LadderRow ActivityItmes();

    /// <summary>Between marking the passed tiers and crediting them.</summary>
    protected virtual void OnTargetsCollected(ActivityItemData activity) { }

    protected void ClosePanel(float delay) => FadeAway(delay, () => Sound.instance.Play(Sound.Others.PanelClose));

    protected override void OnStart()
    {
        base.OnStart();
        if (ItemData is not { } activity)
            return;

        var tiers = activity.gearItems.OrderBy(tier => tier.gear).ToList();
        // The record of the highest tier stands for the whole activity. Without tiers the empty
        // record stays and MaxGear is 0.
        if (tiers is [.., var highest])
            (_selfNativeData, MaxGear) = (ProgressOf(highest), highest.gear);

        var shown = _selfNativeData.LastDisplayProgress;
        _scale = new LadderScale(tiers.Select(tier => tier.gear));
        (_progress, currentHight) = (_selfNativeData.progress, _scale.HeightOf(shown));

        // The old progress is excluded and the new one included: going from 10 to 30 with tiers at
        // 10, 20, 30 and 40 collects 20 and 30. They stay in ascending order, as the bar only
        // climbs.
        gearTargetList.AddRange(tiers.Where(tier => shown < tier.gear && tier.gear <= _progress));
        gearTargetList.ForEach(tier => ProgressOf(tier).rewarded = true);
        SaveActivities();
        OnTargetsCollected(activity);
        RewardGifts();

        FitTrack(_scale.Top);
        // The old progress is passed along because Step overwrites the stored one at once, while
        // the rows are still being built, one a frame.
        Run(BuildRows(activity, shown));
        Step(ClosesItself);
    }

    private IEnumerable<Wait> BuildRows(ActivityItemData activity, int shown)
    {
        foreach (var tier in activity.gearItems.OrderByDescending(tier => tier.gear))
        {
            yield return Wait.Frame;
            var row = ActivityItmes_content.AddChild(ActivityItmes());
            _rows.Add(row);
            row.SetNecessaryElement(tier, ProgressOf(tier), hasButtonAnim: shown < tier.gear);
        }
    }

    private void Step(bool thenClose)
    {
        SetProgressTextMAX(_progress);
        if (gearTargetList.Count > 0)
            Run(ClimbToTarget());
        else
            Run(ClimbToProgress(thenClose));

        _selfNativeData.LastDisplayProgress = _selfNativeData.progress;
        SaveActivities();
    }

    private IEnumerable<Wait> ClimbToTarget()
    {
        var target = gearTargetList[0];
        yield return Wait.For(Climb(target.gear));
        _rows.ForEach(row => row.ChangeButtonState(target.gear));
        // Removing the target is what lets the next Step go on to another tier instead of
        // repeating this one.
        gearTargetList.Remove(target);
        _clips.Play(RewardClip);
    }

    private IEnumerable<Wait> ClimbToProgress(bool thenClose)
    {
        if (currentHight < _scale.HeightOf(_progress))
            yield return Wait.For(Climb(_progress));
        else
            ShowBar(_scale.HeightOf(_progress));

        if (thenClose)
            ClosePanel(1);
    }

    private IEnumerable<Wait> Climb(int progress)
    {
        ShowBar(currentHight);
        while (currentHight < _scale.HeightOf(progress))
        {
            yield return Wait.Seconds(IncreaseDistanceTime);
            ShowBar(currentHight += IncreaseDistance);
        }

        yield return Wait.EndOfFrame;
    }
}
