using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Panels;

/// <summary>
/// One tier of a ladder: its threshold, its rewards, and a mark once they have been given. Rewards are paid as the panel opens,
/// so the row's claim button stays hidden.
/// </summary>
public abstract class LadderRow : Component
{
    public const float Height = 128;

    private ActivityItemGearData? _itemData;
    private ActivityItemNativeData? _selfNativeData;
    private Label _threshold = null!;
    private SceneObject _rewardContent = null!;

    public RewardedMark RewardedMark { get; } = new();

    public CaptionButton Getbutton { get; } = TextButton("GetButton", "SmallClaim", size: ButtonSize.Small);

    /// <param name="hasButtonAnim">The mark waits for the bar to come by.</param>
    public void SetNecessaryElement(ActivityItemGearData itemData, ActivityItemNativeData progress, bool hasButtonAnim)
    {
        (_itemData, _selfNativeData) = (itemData, progress);
        _threshold.Text = ThresholdText(itemData.gear);
        GiftItem.Show(itemData, _rewardContent);
        ShowRewarded(!hasButtonAnim && progress.rewarded);
    }

    public void ChangeButtonState(int gear)
    {
        if (_itemData?.gear == gear)
            ShowRewarded(_selfNativeData is { rewarded: true });
    }

    /// <summary>The same in every language: the marks around the number are the ladder's own.</summary>
    protected abstract string ThresholdText(int gear);

    protected override SceneObject Compose() => Owner.Sized(680, Height).Holding(ListRow(
        _threshold = BodyText().Leading().Flexible(), _rewardContent = Row(14), RewardedMark, Getbutton.Owner.Hidden()).Stretched());

    private void ShowRewarded(bool rewarded)
    {
        RewardedMark.IsShown = rewarded;
        if (rewarded)
            Getbutton.Owner.Hidden();
    }
}
