using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Panels;

/// <summary>One tier of a ladder: its threshold, its rewards, and a mark once they have been given.</summary>
public abstract class LadderRow(string thresholdTerm) : Component
{
    public const float Height = 128;

    private ActivityItemGearData? _itemData;
    private ActivityItemNativeData? _selfNativeData;
    private Label _threshold = null!;
    private SceneObject _rewardContent = null!;

    public RewardedMark RewardedMark { get; } = new();

    /// <param name="hasButtonAnim">The mark waits for the bar to come by.</param>
    public void SetNecessaryElement(ActivityItemGearData itemData, ActivityItemNativeData progress, bool hasButtonAnim)
    {
        (_itemData, _selfNativeData) = (itemData, progress);
        _threshold.SetTerm(thresholdTerm, itemData.gear);
        GiftItem.Show(itemData, _rewardContent);
        RewardedMark.IsShown = !hasButtonAnim && progress.rewarded;
    }

    public void ChangeButtonState(int gear)
    {
        if (_itemData?.gear == gear)
            RewardedMark.IsShown = _selfNativeData is { rewarded: true };
    }

    protected override SceneObject Compose() => Owner.Sized(680, Height).Holding(
        ListRow(_threshold = BodyText().Leading().Flexible(), _rewardContent = Row(14), RewardedMark).Stretched());
}
