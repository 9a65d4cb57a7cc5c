namespace Qorvel.Look;

/// <summary>A message that pops up, stays for a moment and fades. Taps pass through it.</summary>
public sealed class ToastView : Component
{
    private readonly Image _plate = new(Shapes.Message);
    private Tween? _showing;

    public Label Label { get; } = new Label { FontSize = TypeScale.Body }.AtMost(840);

    /// <param name="text">Shaped; it replaces a message that is still showing.</param>
    public void Show(string text, float seconds = 2)
    {
        Label.Text = text;
        _plate.Owner.IsActive = true;
        _showing?.Kill();
        _showing = Tween.Sequence()
            .Append(_plate.ScaleTo(1, 0.25f).From(0.7f).Ease(Ease.OutBack))
            .Join(_plate.Owner.FadeTo(1, 0.12f).From(0))
            .AppendInterval(seconds)
            .Append(_plate.Owner.FadeTo(0, 0.3f))
            .OnComplete(() => _plate.Hidden());
    }

    protected override SceneObject Compose() =>
        _plate.With(new RowLayout { Padding = Insets.Symmetric(52, 26) }).Holding(Label).Hidden();
}
