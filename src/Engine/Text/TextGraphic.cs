using System.Diagnostics.CodeAnalysis;
using Qorvel.Engine.Rendering;
using Qorvel.Engine.Text.Shaping;

namespace Qorvel.Engine.Text;

/// <summary>
/// Text in its object's rectangle. What does not fit wraps, then shrinks, then ends in an ellipsis. Along an axis on which
/// the object was given no size, it takes the size of the text. <see cref="Graphic.Color"/> is the colour of the letters.
/// </summary>
public abstract partial class TextGraphic : Graphic
{
    private readonly Shaper _shaper;

    private protected TextGraphic(Shaper shaper) => _shaper = shaper;

    [AllowNull]
    public string Text { get; set => Reshape(ref field, Prepared(value ?? "")); } = "";

    /// <summary>The characters that are drawn: the text without the tags that markup obeys.</summary>
    public string ShownText => UseMarkup ? Markup.Parse(Text, Weight, FontSize).Characters : Text;

    public float FontSize { get; set => Reshape(ref field, MathF.Max(1, value)); } = 48;

    public FontWeight Weight { get; set => Reshape(ref field, value); } = FontWeight.Bold;

    /// <summary>Whether <c>b</c>, <c>size</c>, <c>color</c> and <c>#RRGGBB</c> tags are obeyed or shown.</summary>
    public bool UseMarkup { get; set => Reshape(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    public Color ShadowColor { get; set => Change(ref field, value); } = Color.Black.WithAlpha(0.35f);

    /// <summary>Zero for no shadow; one that falls downwards has a negative y.</summary>
    public Vector2 ShadowOffset { get; set => Change(ref field, value); }

    public TextAlignment Alignment { get; set => Rearrange(ref field, value); }

    public VerticalAlignment VerticalAlignment { get; set => Rearrange(ref field, value); }

    /// <summary>A multiple of the usual distance between lines.</summary>
    public float LineSpacing { get; set => Rearrange(ref field, value); } = 1;

    public bool Wrap { get; set => Rearrange(ref field, value); } = true;

    public bool ShrinkToFit { get; set => Rearrange(ref field, value); } = true;

    /// <summary>Where shrinking stops; by default at half of <see cref="FontSize"/>.</summary>
    public float? MinFontSize { get; set => Rearrange(ref field, value); }

    /// <summary>Without it, text that cannot be made to fit runs over the edges.</summary>
    public bool Ellipsis { get; set => Rearrange(ref field, value); } = true;

    /// <summary>Makes the width follow the text even though one was given.</summary>
    public bool AutoWidth { get; set => Rearrange(ref field, value); }

    /// <summary>How far a width that follows the text may grow.</summary>
    public float MaxWidth { get; set => Rearrange(ref field, value); } = float.PositiveInfinity;

    /// <summary>Makes the height follow the text even though one was given.</summary>
    public bool AutoHeight { get; set => Rearrange(ref field, value); }

    /// <summary>
    /// Draws nothing further outside the object's rectangle than a descender or two marks reach, with the outline and the
    /// shadow, whatever the text holds: marks stacked high above a letter, or a run too long to shrink.
    /// </summary>
    public bool ClipToRect { get; set => Rearrange(ref field, value); }

    /// <summary>Lets spaces at the ends of a paragraph take room, as they must while it is being typed.</summary>
    internal bool KeepSpaces { get; set => Rearrange(ref field, value); }

    /// <summary>What is shown of a text that is set.</summary>
    private protected virtual string Prepared(string text) => text;

    private void Reshape<T>(ref T field, T value)
    {
        if (Rearrange(ref field, value))
            _paragraphs = null;
    }

    private bool Rearrange<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return false;

        DropLayout();
        return true;
    }
}
