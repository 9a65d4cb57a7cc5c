namespace Qorvel.WordGame.Play.Stage;

/// <summary>Slides the play screen's panels in and out.</summary>
public sealed class GameAniComp : Component
{
    public required IReadOnlyList<AnimationStatus> animationList { get; init; }

    public required AnimationStatus scoreAnimation { get; init; }

    public required AnimationStatus rubyBalanceAnimation { get; init; }

    public required SceneObject wordRegion { get; init; }

    public required SceneObject pan { get; init; }

    public required Image winMask { get; init; }

    public void GameStartOpt() => HandleSlideOpt(show: true);

    /// <param name="show">In or out.</param>
    /// <param name="delay">Not waited for: each panel keeps its own delay.</param>
    public void HandleSlideOpt(bool show, float delay = 0)
    {
        foreach (var panel in animationList)
            Slide(panel, show);
    }

    public void SlideOptAtOnce(bool isIn)
    {
        foreach (var panel in animationList)
            Place(panel, isIn);
    }

    /// <inheritdoc cref="HandleSlideOpt"/>
    public void HandleScoreSlide(bool show, float delay = 0) => Slide(scoreAnimation, show);

    public void ScoreSlideAtOnce(bool isIn) => Place(scoreAnimation, isIn);

    // The balance belongs to the header, which never slides.
    public void HandleRubyBalanceSlide(bool show) { }

    public void RubyBalanceSlideAtOnce(bool isIn) { }

    public void WinDialogPopupOpt()
    {
        HandleSlideOpt(show: false);
        wordRegion.IsActive = pan.IsActive = false;
        winMask.Enabled = true;
        winMask.FadeTo(0.4f, 0.2f);
    }

    protected override void OnStart()
    {
        this.Subscribe(GlobalEvents.ReadyAddCoin, OnReadyAddCoin);
        this.Subscribe(GlobalEvents.AddCoinAtOnce, OnAddCoinAtOnce);
        this.Subscribe(GlobalEvents.AddCoinFinished, OnAddCoinFinished);
    }

    private static void Slide(AnimationStatus panel, bool show)
    {
        if (show)
        {
            panel.HideAtOnce();
            panel.DelayShow();
        }
        else
        {
            panel.DelayHide();
        }
    }

    private static void Place(AnimationStatus panel, bool isIn)
    {
        if (isIn)
            panel.ShowAtOnce();
        else
            panel.HideAtOnce();
    }

    private void OnReadyAddCoin() => LevelMaster.instance.JoinHighestUIGroup(rubyBalanceAnimation.Owner.Parent!);

    private void OnAddCoinAtOnce() => rubyBalanceAnimation.ShowAtOnce();

    // The balance stays in view, so the pause after the last coin ends in nothing.
    private void OnAddCoinFinished() => Timer.Schedule(this, 2, () => { });
}
