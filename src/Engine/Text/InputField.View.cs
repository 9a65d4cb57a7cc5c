using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;
using SkiaSharp;

namespace Qorvel.Engine.Text;

public sealed partial class InputField
{
    private const float CaretWidth = 4;
    private const double BlinkSeconds = 0.53;

    private readonly Image _caret = new() { Enabled = false };
    private double _blinkStart;

    /// <summary>Shows what was typed; set its size, colour and alignment, but not its text.</summary>
    public RtlLabel Display { get; } = new()
    {
        Weight = FontWeight.Medium,
        Color = Color.Black,
        Alignment = TextAlignment.Start,
        ShrinkToFit = false,
        Ellipsis = false,
        KeepSpaces = true,
    };

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; } = new()
    {
        Weight = FontWeight.Medium,
        Color = Color.Black.WithAlpha(0.4f),
        Alignment = TextAlignment.Start,
    };

    public Insets Padding { get; init; } = Insets.Symmetric(24, 8);

    protected override SceneObject Compose()
    {
        Display.Wrap = Placeholder.Wrap = IsMultiline;
        Display.VerticalAlignment = Placeholder.VerticalAlignment =
            IsMultiline ? VerticalAlignment.Top : VerticalAlignment.Middle;
        var caretRoom = Insets.Symmetric(CaretWidth, 0);
        return new SceneObject("Viewport").Stretched(Padding).Clipped().Holding(
            Placeholder.Named("Placeholder").Stretched(caretRoom),
            Display.Named("Text").Stretched(caretRoom).Holding(_caret.Named("Caret")));
    }

    protected override void OnEnable() => RequestLayout();

    protected internal override void OnResized() => RequestLayout();

    protected internal override void OnLayout()
    {
        // An empty field has no direction of its own, so its caret stands where the placeholder begins.
        var isPrompting = Text.Length == 0 && Display.Alignment == TextAlignment.Start;
        var line = Display.Layout.LineOf(CaretIndex);
        var x = isPrompting && Placeholder.Layout.Lines[0].Source.Paragraph.IsRightToLeft
            ? Display.Owner.Width
            : line.CaretX(CaretIndex);
        var caret = Display.ToLocal(new SKRect(x - CaretWidth / 2, line.Box.Top, x + CaretWidth / 2, line.Box.Bottom));
        (_caret.Owner.Size, _caret.Owner.LocalPosition, _caret.Color) = (caret.Size, caret.Center, Display.Color);
        Display.Owner.AnchoredPosition = IsFocused ? ScrollTo(caret) : Vector2.Zero;
        _blinkStart = World.Clock.RealTime;
        Blink();
    }

    /// <summary>Scrolls no further than the caret needs, and never so far that room is left empty while text is hidden.</summary>
    private Vector2 ScrollTo(Rect caret)
    {
        var view = Display.Owner.Rect.Inflate(CaretWidth / 2);
        var content = Display.Layout.Lines.Aggregate(view, (all, line) => all.Union(Display.ToLocal(line.Box))).Union(caret);
        var scroll = Vector2.Clamp(Display.Owner.AnchoredPosition, view.Max - content.Max, view.Min - content.Min);
        scroll = Vector2.Min(Vector2.Max(scroll, view.Min - caret.Min), view.Max - caret.Max);
        return IsMultiline ? scroll : scroll with { Y = 0 };
    }

    private void Blink() =>
        _caret.Enabled = IsFocused && (World.Clock.RealTime - _blinkStart) % (2 * BlinkSeconds) < BlinkSeconds;

    private void ShowText()
    {
        Display.Text = IsMasked ? new string('•', Text.Length) : Text;
        Placeholder.Enabled = Text.Length == 0;
        RequestLayout();
    }

    private int IndexAt(Vector2 worldPoint)
    {
        Matrix3x2.Invert(Display.LayoutToLocal, out var toLayout);
        return Display.Layout.IndexAt(Vector2.Transform(Display.Owner.WorldToLocal(worldPoint), toLayout));
    }
}
