/*
 * Builds the round button that the hint classes share, and sparkles it after a payment. A subclass
 * must call ComposeButton while composing, before any status update, because those use Button and
 * hintHalfComp.
 */
namespace Qorvel.WordGame.Play.Hints;

public abstract partial class HintBase
{
    public const float ButtonSize = 132;

    protected RoundButton ComposeButton(string name, string icon, Action onClick)
    {
        Button = IconButton(name, icon, ButtonSize);
        Button.Icon.Sized(ButtonSize * 0.68f);
        Button.Badge.PersianDigits = Button.Price.PersianDigits = true;
        Button.Clicked += onClick;
        Button.Face!.AddChild(hintHalfComp = new HintHalfComp(this, KeepsSaleBadge) { Enabled = false }).Stretched();
        return Button;
    }

    private void Flash()
    {
        Flourish.Sparkles(LevelMaster.instance.HighestUIGroup, Button.Owner.Position, reach: 150);
        // Stops a pop that is still running, so that two tweens do not fight over the scale.
        Button.Icon.KillTweens();
        Button.Icon.ScaleTo(1, 0.45f).From(1.5f).Ease(Ease.OutBack);
    }
}
