/*
 * Keeps the life count and its countdown in the shared player data and mirrors them in the
 * widgets. OnStart first credits the time spent away through Init, then listens for count changes.
 * After that OnUpdate checks the clock every 30 frames and grants a life when the countdown has
 * run out.
 */
namespace Qorvel.WordGame.Support.Lives;

/// <summary>Shows the word game's own lives, counts down to the next one and adds it.</summary>
public sealed partial class LifeComponent : Component
{
    private const int FramesBetweenRefreshes = 30;
    private const string Full = "MAX";

    private static readonly TimeSpan AddLifeSpan = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan InfinityLifeSpan = TimeSpan.Zero;

    /// <summary>
    /// Starting at the limit makes the first OnUpdate refresh at once.
    /// </summary>
    private int _framecount = FramesBetweenRefreshes;

    private static PlayerData Player => AppFacade.Data.PlayerData;

    /// <summary>
    /// The infinite span is zero, so InfinityLifeStartTime acts as the end: 10:05 there leaves 5
    /// minutes at 10:00. RecoveryLifeStartTime is a true start: 10:00 there leaves 20 minutes at
    /// 10:10.
    /// </summary>
    private TimeSpan Remaining => IsLifeContInfinity()
        ? InfinityLifeSpan - (CUtils.Now - Player.InfinityLifeStartTime)
        : AddLifeSpan - (CUtils.Now - Player.RecoveryLifeStartTime);

    public bool IsLifeContInfinity() => Player.LifeCount == Const.LifeCountInfinity;

    /// <summary>Catches up on the time for which the game was closed.</summary>
    public void Init()
    {
        var now = CUtils.Now;
        if (!IsLifeContInfinity() && now >= Player.RecoveryLifeStartTime)
        {
            // After 70 minutes away this gives 2 lives and a rest of 10 minutes. Moving the start
            // to 10 minutes ago keeps that progress, so the next life is 20 minutes off.
            var (lives, rest) = Math.DivRem((now - Player.RecoveryLifeStartTime).Ticks, AddLifeSpan.Ticks);
            Player.LifeCount = (int)Math.Min(Player.LifeCount + lives, Const.LifeMaxCount);
            Player.RecoveryLifeStartTime = now.AddTicks(-rest);
        }

        SetLifeCount();
    }

    public void SetLifeCount()
    {
        UpdateCountDownTime();
        UpdateLifeCountText();
        CheckBuyLifeButton();
    }

    public void OpenBuyLifeDialog()
    {
        if (Player.LifeCount >= 1)
            return;

        _framecount = FramesBetweenRefreshes;
        Sound.instance.PlayButton();
    }

    protected override void OnStart()
    {
        Init();
        this.Subscribe(GlobalEvents.LifeCountChange, SetLifeCount);
    }

    protected override void OnUpdate()
    {
        if (_framecount >= FramesBetweenRefreshes)
        {
            _framecount = 0;
            UpdateCountDownTime();
        }

        _framecount++;
    }

    private void UpdateCountDownTime()
    {
        // When unlimited lives run out the player is left with a full set, not with the count from
        // before.
        if (IsLifeContInfinity() && Remaining <= TimeSpan.Zero)
        {
            Player.LifeCount = Const.LifeMaxCount;
        }
        else if (Player.LifeCount < Const.LifeMaxCount && Remaining <= TimeSpan.Zero)
        {
            // The countdown restarts from now, so one check grants one life at most; longer gaps
            // are settled by Init.
            Player.RecoveryLifeStartTime = CUtils.Now;
            Player.LifeCount++;
        }

        UpdateLifeCountText();
    }

    private void UpdateLifeCountText()
    {
        _lifeCountText.Text = IsLifeContInfinity() ? "∞" : ArabicIndic(Player.LifeCount);
        _timeDisplay.Text = Player.LifeCount == Const.LifeMaxCount
            ? Full
            : ArabicIndic(CExtension.MinutesAndSeconds(Remaining));
    }

    /// <summary>Lives can be bought only when none is left.</summary>
    private void CheckBuyLifeButton()
    {
        var on = Player.LifeCount < 1;
        _buyLifeButton.Interactable = on;
        _addIconImage.Sprite = AddIcon(on);
    }
}
