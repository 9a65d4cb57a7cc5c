using Qorvel.Engine.Text.Layout;
using Qorvel.Engine.Text.Shaping;
using SkiaSharp;

namespace Qorvel.Engine.Text;

public abstract partial class TextGraphic
{
    private Paragraph[]? _paragraphs;
    private TextLayout? _layout;
    private Glyph[]? _glyphs;

    // The size that the text last gave its object. Any other size was given from outside, and is kept.
    private Vector2 _ownSize;

    /// <summary>The width of the longest paragraph at full size.</summary>
    public float PreferredWidth => TextBlock.Break(Paragraphs, Format, float.PositiveInfinity).Size.X;

    /// <summary>The height that the text needs at full size and the present width.</summary>
    public float PreferredHeight =>
        TextBlock.Break(Paragraphs, Format, FollowsText(0, AutoWidth) ? MaxWidth : Owner.Width).Size.Y;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => SettledLayout().FontSize;

    public int LineCount => SettledLayout().Lines.Length;

    /// <summary>Line by line from left to right, spaces included.</summary>
    public IReadOnlyList<Glyph> Glyphs
    {
        get
        {
            var layout = SettledLayout();
            return _glyphs ??= [.. layout.Clusters.Select(placed => new Glyph(this, ToLocal(placed.Ink)))];
        }
    }

    internal TextLayout Layout => _layout ??= new TextLayout(Paragraphs, Format, Owner.Rect.Size);

    /// <summary>From the layout's space, which hangs from the top-left corner, to the object's.</summary>
    internal Matrix3x2 LayoutToLocal => new(1, 0, 0, -1, Owner.Rect.Min.X, Owner.Rect.Max.Y);

    private Paragraph[] Paragraphs =>
        _paragraphs ??= _shaper.Shape(UseMarkup ? Markup.Parse(Text, Weight, FontSize) : StyledText.Plain(Text, Weight));

    private TextFormat Format => new(
        FontSize,
        ShrinkToFit ? Math.Clamp(MinFontSize ?? FontSize / 2, 1, FontSize) : FontSize,
        Wrap,
        Ellipsis,
        LineSpacing,
        Alignment,
        VerticalAlignment,
        KeepSpaces);

    /// <summary>Resizes the object now, along the axes that follow the text. Otherwise that happens before drawing.</summary>
    public void FitToText()
    {
        _ownSize.X = FollowsText(0, AutoWidth) ? Owner.Width = MathF.Min(PreferredWidth, MaxWidth) : float.NaN;
        _ownSize.Y = FollowsText(1, AutoHeight) ? Owner.Height = PreferredHeight : float.NaN;
    }

    internal Rect ToLocal(SKRect area) =>
        new Rect(new(area.Left, area.Top), new(area.Right, area.Bottom)).Transform(LayoutToLocal);

    protected override void OnEnable() => RequestLayout();

    protected internal override void OnLayout() => FitToText();

    protected internal override void OnResized()
    {
        DropLayout();
        Repaint();
    }

    private bool FollowsText(int axis, bool isAuto) =>
        Owner.AnchorMin[axis] == Owner.AnchorMax[axis] && (isAuto || Owner.Size[axis] == _ownSize[axis]);

    private TextLayout SettledLayout()
    {
        FitToText();
        return Layout;
    }

    private void DropLayout()
    {
        (_layout, _glyphs) = (null, null);
        RequestLayout();
    }
}
