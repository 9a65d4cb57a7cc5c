/*
 * Stacks a picture and its outlined amount in a box whose measures all scale with one size.
 */
namespace Qorvel.Look;

/// <summary>A prize with its amount across its foot, in Arabic-Indic digits.</summary>
public sealed class RewardView(string path, float size) : Component
{
    public Image Picture { get; } = Ui.Picture(path, size);

    public Label Label { get; } = NumberText(size: size * 0.4f).Outlined();

    public long Amount
    {
        get;
        set
        {
            field = value;
            Label.Text = $"×{ArabicIndic(value)}";
        }
    }

    /// <summary>
    /// At size 150 the box is 172.5 by 202.5, leaving 52.5 below the picture.
    /// </summary>
    protected override SceneObject Compose() =>
        Owner.Sized(size * 1.15f, size * 1.35f).Holding(Picture.Docked(Anchor.Top), Label.At(Anchor.Bottom, 0, size * 0.2f));
}
