/*
 * Draws one letter over a highlight disc. It starts at scale zero, unseen until the wheel triggers
 * the Show clip; afterwards selection and the right-answer effect drive the same scale. The disc's
 * active state records whether the letter is selected.
 */
namespace Qorvel.WordGame.Play.Wheel;

/// <summary>One letter of the wheel.</summary>
public sealed class PanLetter : ShakingItem
{
    private Image _backImage = null!;

    public string letter { get; set; } = "";

    public Image letterText { get; private set; } = null!;

    public void IsSelected(bool isSelected)
    {
        if (ReferenceHolder.Game?.IsGameFinish() == true)
            return;

        _backImage.Owner.IsActive = isSelected;
        // Keeps the current alpha, since a shuffle fades this image and a new colour must not undo
        // that.
        letterText.Color = (isSelected ? Color.White : Palette.Ink).WithAlpha(letterText.Alpha);
        SetLetterBig(isSelected);
    }

    public void SetLetterBig(bool isBig)
    {
        // The Show clip writes the same scale, so it is switched off before the tween takes over.
        ani.Enabled = false;
        this.ScaleTo(isBig ? 1.2f : 1, 0.2f);
    }

    public void RightLettersEffect()
    {
        Owner.Scale = Vector2.One;
        this.PunchScale(0.45f, 0.55f, vibrato: 8, elasticity: 0);

        // The next swipe may have taken the letter by then.
        After(0.5f, () => this.ScaleTo(_backImage.Owner.IsActive ? 1.2f : 1, 0.1f));
    }

    public void WrongLettersEffect()
    {
        // Starts upright, so a shake cut short by another leaves no lasting tilt.
        Owner.Rotation = Vector3.Zero;
        this.PunchRotation(15, 0.7f);
    }

    protected override SceneObject Compose()
    {
        ani = this.AddClips(new Clip("Show", 0.3f).Scale(this, (0, 0), (0.3f, 1, Ease.OutBack)));
        return Owner.Scaled(0).Holding(
            _backImage = new Image(PlayArt.LetterDisc).Named("Highlight").Sized(120).Hidden(),
            letterText = new Image(Art("letters/blank")) { Color = Palette.Ink }.Named("Letter").Sized(114));
    }

    protected override void OnStart()
    {
        base.OnStart();
        _backImage.Sprite = LevelMaster.instance.LettersBackSprite[0];
    }
}
