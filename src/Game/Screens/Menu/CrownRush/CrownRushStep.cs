/*
 * Draws one step of the crown rush and plays its animations. Compose nests the glow, crown, reward
 * and arrows under the step and creates both clip players, so it has to run before the fade and
 * crown methods. The properties switch parts on and off at once, while the methods play clips.
 */
namespace Qorvel.Screens.Menu;

/// <summary>One step of the crown rush: its reward above its crown, and arrows that point down at the bar.</summary>
internal sealed class CrownRushStep(int crowns) : Component
{
    private const string FadeInClip = "CrownRushUIAnimationFadeIn";
    private const string FadeOutClip = "CrownRushUIAnimationFadeOut";

    private readonly SceneObject _glow = Glow(300, Palette.Saffron).Hidden();
    /// <summary>
    /// Grows with the step: 1 crown gives a size of 130, 3 crowns give 170.
    /// </summary>
    private readonly Image _crown = Icon("crown", 110 + 20 * crowns);
    /// <summary>
    /// Rows 0, 1 and 2 lie at -110, -138 and -166.
    /// </summary>
    private readonly Image[] _arrows =
        [.. Enumerable.Range(0, 3).Select(row => Icon("chevron", 56).Turned(-90).At(0, -110 - 28 * row))];
    private readonly Image _reward = Shape(Shapes.Lit(Tone.Royal, 30, 8), 170, 96)
        .Holding(Row(6, Icon("crown", 60), ArabicIndicText(crowns).Outlined(Tone.Royal.Lip)).At(0, 4));

    private ClipPlayer _rewardAnimation = null!;
    private ClipPlayer _crownEffect = null!;

    public bool IsGlowing
    {
        set => _glow.IsActive = value;
    }

    public bool AreArrowsLit
    {
        set => Array.ForEach(_arrows, arrow => arrow.Color = value ? Palette.Turquoise : Palette.Clay);
    }

    public bool ShowsReward
    {
        // The scale goes back to 1 first, because FadeRewardOut leaves it at 0 and the reward
        // would otherwise be active but too small to see.
        set => _reward.Scaled(1).Owner.IsActive = value;
    }

    public void FadeRewardIn()
    {
        ShowsReward = true;
        _rewardAnimation.Play(FadeInClip);
    }

    /// <summary>
    /// Only shrinks the reward to 0; its object stays active.
    /// </summary>
    public void FadeRewardOut() => _rewardAnimation.Play(FadeOutClip);

    public void PlayCrownEffect() => _crownEffect.Play();

    protected override SceneObject Compose()
    {
        _rewardAnimation = _reward.AddClips(
            new Clip(FadeInClip, 0.35f).Scale(_reward, (0, 0), (0.35f, 1, Ease.OutBack)),
            new Clip(FadeOutClip, 0.2f).Scale(_reward, (0, 1), (0.2f, 0, Ease.InQuad)));
        _crownEffect = _crown.AddClips(new Clip("Swell", 0.2f).Scale(_crown, (0, 1), (0.08f, 1.25f), (0.2f, 1)));
        return Owner.Holding(_glow, _crown, _reward.At(0, 140)).Holding(_arrows.Select(arrow => arrow.Owner));
    }
}
