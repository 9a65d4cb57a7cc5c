/*
 * Moves two halos between a scale of 1.2, where they end up hidden, and 1, where they frame the
 * screen. ShowComboBGEffect chooses the halo by the number of correct answers, or withdraws both,
 * and leaving the game canvas resets both at once.
 */
namespace Qorvel.WordGame.Play.Scoring;

/// <summary>A glow that closes in around the screen during a combo, and a hotter one for a long combo.</summary>
public sealed class ComboBGEffect : Component
{
    private const float AwayScale = 1.2f;
    private const float Seconds = 0.8f;
    private const int LongCombo = 6;

    public SceneObject BG_Combo { get; private set; } = null!;

    public SceneObject BG_Combo_max { get; private set; } = null!;

    public void ShowComboBGEffect(bool isShow, int correctTimes)
    {
        if (!isShow)
        {
            Withdraw(BG_Combo);
            Withdraw(BG_Combo_max);
        }
        else if (correctTimes >= LongCombo)
        {
            CloseIn(BG_Combo_max);
            // Waits until the hotter halo has closed in, so that the screen is not left bare
            // between the two.
            Withdraw(BG_Combo).Delay(Seconds);
        }
        else
        {
            CloseIn(BG_Combo);
        }
    }

    public void OnShowComboBGEffect(bool isShow, int correctTimes) => ShowComboBGEffect(isShow, correctTimes);

    public void OnLeaveGameCanvas()
    {
        // Resets without animation; killing the tweens keeps a running one from scaling the halo
        // again afterwards.
        BG_Combo.Scaled(AwayScale).Hidden().KillTweens();
        BG_Combo_max.Scaled(AwayScale).Hidden().KillTweens();
    }

    protected override SceneObject Compose() =>
        Owner.Holding(BG_Combo = Halo(Palette.Saffron), BG_Combo_max = Halo(Palette.Pomegranate));

    protected override void OnStart() => this.Subscribe(GlobalEvents.LeaveGameCanvas, OnLeaveGameCanvas);

    private static SceneObject Halo(Color color) =>
        new Image(Art("effects/ring")) { Color = color.WithAlpha(0.5f) }.Stretched().Scaled(AwayScale).Hidden();

    private static void CloseIn(SceneObject picture)
    {
        picture.IsActive = true;
        picture.ScaleTo(1, Seconds);
    }

    /// <summary>
    /// Hides the halo only at the end, so its retreat is seen, and returns the tween so that a
    /// caller can delay it.
    /// </summary>
    private static Tween Withdraw(SceneObject picture) => picture.ScaleTo(AwayScale, Seconds).OnComplete(() => picture.Hidden());
}
