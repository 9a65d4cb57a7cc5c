/*
 * Puts the level activity on a ladder, with a button into the next level and one for the
 * description. The base class drives the climb and calls back here for the text, the rows and the
 * settling of finished tiers.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Panels;

public sealed class LevelPanel() : LadderPanel(ActivityEnum.Level)
{
    private bool _clickGo;

    public override void SetProgressTextMAX(int progress)
    {
        // From the highest threshold on, the label keeps the text it had.
        if (progress < MaxGear)
            currentProgressText.Text = $"{ArabicIndic(progress)}LV";
    }

    public override void Go()
    {
        Sound.instance.PlayButton();
        if (!_clickGo)
            StartNextLevel();

        _clickGo = true;
    }

    /// <inheritdoc cref="LadderPanel.IncressNestSelfAndclose"/>
    public void IncressNestSelfAndClose() => IncressNestSelfAndclose();

    protected override LadderRow ActivityItmes() => new LevelPanelContent();

    protected override SceneObject Compose() =>
        Ladder("flag", TextButton("GoButton", "MapPlay"), IconButton("DescriptionButton", "info", 88, Tone.Secondary));

    // A finished tier that the bar has already passed is settled without a reward.
    protected override void OnTargetsCollected(ActivityItemData activity)
    {
        foreach (var progress in activity.gearItems.Select(ProgressOf))
            progress.rewarded |= progress.Finish;

        // The base class saved before this call, so these marks are saved on their own before the
        // gifts are given.
        SaveActivities();
    }
}
