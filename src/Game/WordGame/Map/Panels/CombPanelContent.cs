/*
 * Fills a combo card with a tier and moves its bar from the progress last shown to the present
 * one. SetNecessaryElement must come first, since the animation works on the tier and the two
 * progress values that it stores. Both ways to start the animation run Increase; only a credited
 * run plays the reward clip, and the end of that clip calls the panel back.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Panels;

/// <summary>One combo level: the tier that the player works on, its progress and its rewards.</summary>
public sealed partial class CombPanelContent : Component
{
    private const float TickSeconds = 0.01f;

    private static readonly string[] LevelNames = ["Good", "Great", "Excellent", "Amazing", "Unbelievable", "Outstanding"];

    private CombPanel? _combPanel;
    private int _lastProgress;
    private int _progress;
    private bool _clicked;

    public ActivityItemGearData itemData { get; private set; } = new();

    public void SetNecessaryElement(CombPanel combPanel, ActivityItemGearData tier, ActivityItemNativeData progress)
    {
        (_combPanel, itemData, _lastProgress, _progress) = (combPanel, tier, progress.LastDisplayProgress, progress.progress);
        // The last digit of the type picks the name: 12 gives "Excellent", while 6 to 9 lie past
        // the list and fall back to "Good".
        var name = LevelNames.ElementAtOrDefault(tier.gearType % 10) ?? LevelNames[0];
        _name.SetTerm($"Combo{name}");
        if (AppFacade.Instance.GetResourceManager()?.LoadLocalAsset<Sprite>($"Activitys/{name}", name) is { } picture)
            _iconImage.Sprite = picture;

        GiftItem.Show(tier, _rewardContent);
        SetResetState();
        ShowRewarded(progress.rewarded);
        if (progress.rewarded)
            Sound.instance.Play(Sound.Others.missionconpleted);
    }

    public void SetResetState()
    {
        // The count is capped at the threshold, so 7 of 5 reads 5/5. It shows the present progress
        // at once, while the bar still starts from the old one.
        _progressNumnText.Text = $"{ArabicIndic(Math.Min(_progress, itemData.gear))}/{ArabicIndic(itemData.gear)}";
        ShowBar(_lastProgress);
    }

    public void IncreaseAndShowDialog() => Run(Increase(isCredited: false));

    /// <returns>Whether this is the row of that tier, and so has begun to animate.</returns>
    public bool IncreaseAndShowDialog(int type)
    {
        if (type == itemData.gearType)
            Run(Increase(isCredited: true));

        return type == itemData.gearType;
    }

    public void IncressNestSelf() => _combPanel?.IncreaseAndGiveGiftsAndClose();

    private IEnumerable<Wait> Increase(bool isCredited)
    {
        SetResetState();
        // Both values are taken before the field is overwritten; a second run then finds a
        // distance of 0 and goes straight to the end.
        var (from, distance) = (_lastProgress, _progress - _lastProgress);
        _lastProgress = _progress;
        if (distance > 0)
        {
            // The first step shows at once after the pause; the step that reaches the progress shows the progress itself.
            var step = distance switch { <= 3 => 0.2f, <= 10 => 0.4f, _ => 0.6f };
            yield return Wait.Seconds(0.5f);
            // A distance of 2 takes nine steps of 0.2 between its ends, and one of 20 takes 33
            // steps of 0.6.
            for (var tick = 1; from + tick * step < _progress; tick++)
            {
                ShowBar(from + tick * step);
                yield return Wait.Seconds(TickSeconds);
            }
        }

        ShowBar(_progress);
        if (_progress >= itemData.gear)
            ShowRewarded(true);

        if (isCredited)
            _clips.Play(RewardClip);

        yield return Wait.EndOfFrame;
        ActivityPanel.SaveActivities();
    }

    private void ShowBar(float progress) => _progressBar.SetFloat(progress / Math.Max(itemData.gear, 1));

    private void ShowRewarded(bool rewarded)
    {
        _getButton.Owner.IsActive = !rewarded;
        // Assignment runs from the right, so the socket is active before its tick begins to grow.
        RewardedMark.IsShown = RewardedMark.Owner.IsActive = rewarded;
    }

    private void Play()
    {
        Sound.instance.PlayButton();
        if (!_clicked)
            ActivityPanel.StartNextLevel();

        _clicked = true;
    }
}
