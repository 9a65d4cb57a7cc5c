using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Panels;

/// <summary>A row for each combo level. Opening it credits the tiers that were finished since it was last open.</summary>
public sealed class CombPanel() : ActivityPanel(ActivityEnum.Combo)
{
    private const float ListHeight = 930;

    /// <summary>Where the list stands to show each pair of rows.</summary>
    private static readonly float[] ListStops = [465, 760, 1000];

    private readonly List<CombPanelContent> _rows = [];
    private ScrollView _list = null!;
    private SceneObject _effects = null!;

    /// <summary>Animates the next tier that was credited, or else all rows.</summary>
    public void IncreaseAndGiveGifts() => Step(thenClose: false);

    public void IncreaseAndGiveGiftsAndClose() => Step(thenClose: true);

    public void CloseButton(float delay)
    {
        Sound.instance.Play(Sound.Others.PanelClose);
        FadeAway(delay);
    }

    protected override SceneObject Compose() => Frame(
        _effects = Flourish.Glitter(860, 1200).Floating(),
        Paragraph("ActivityComboRule", 640).Font(TypeScale.Caption),
        _list = ScrollList(16).Sized(Spacing.ContentWidth, ListHeight));

    protected override void OnStart()
    {
        this.Subscribe(GlobalEvents.ActivityPanelShow, EffectShow);
        base.OnStart();
        ResetIphonexView();
        if (ItemData is { } activity)
            Run(BuildRows(activity));
    }

    /// <summary>
    /// Of each combo level the first tier that is not rewarded, or else its last; the highest level first. Every tier of 9 or
    /// less opens a level, so that no tier the server sends goes unlisted.
    /// </summary>
    private IEnumerable<ActivityItemGearData> TiersInHand(List<ActivityItemGearData> tiers) =>
        from opener in tiers
        where opener.gearType <= 9
        let brothers = tiers.Where(tier => tier.gearType % 10 == opener.gearType).OrderBy(tier => tier.gearType).ToList()
        where brothers.Count > 0
        orderby opener.gearType % 10 descending
        select brothers.Find(tier => !ProgressOf(tier).rewarded) ?? brothers[^1];

    private IEnumerable<Wait> BuildRows(ActivityItemData activity)
    {
        foreach (var tier in TiersInHand(activity.gearItems))
        {
            yield return Wait.Frame;
            var row = _list.Content.AddChild(new CombPanelContent());
            _rows.Add(row);
            row.SetNecessaryElement(this, tier, ProgressOf(tier));
        }

        yield return Wait.EndOfFrame;
        SubGifts(activity);
    }

    private void SubGifts(ActivityItemData activity)
    {
        foreach (var tier in activity.gearItems)
        {
            var progress = ProgressOf(tier);
            if (progress is { Finish: true, rewarded: false })
            {
                progress.rewarded = true;
                gearTargetList.Add(tier);
            }

            progress.LastDisplayProgress = progress.progress;
        }

        SaveActivities();
        RewardGifts();
        Step(ClosesItself);
    }

    private void Step(bool thenClose)
    {
        _rows.ForEach(row => row.SetResetState());
        while (gearTargetList is [var credited, ..])
        {
            gearTargetList.RemoveAt(0);
            if (_rows.FindIndex(row => row.IncreaseAndShowDialog(credited.gearType)) is >= 0 and var index)
            {
                ScrollTo(index);
                return;
            }
        }

        _rows.ForEach(row => row.IncreaseAndShowDialog());
        if (thenClose)
            FadeAway(0.5f);
    }

    private void ScrollTo(int row)
    {
        var end = Math.Max(_list.Content.Height, ListHeight) - ListHeight / 2;
        if (row / 2 < ListStops.Length)
            _list.Content.MoveLocalYTo(Math.Min(ListStops[row / 2], end), 0.5f);
    }

    private void EffectShow(bool show) => _effects.IsActive = show;
}
