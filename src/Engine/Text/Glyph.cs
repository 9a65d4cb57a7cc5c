namespace Qorvel.Engine.Text;

/// <summary>
/// One drawn character of a label, which can be moved on its own. When the label is laid out anew it makes new glyphs, and
/// moving the old ones has no effect.
/// </summary>
public sealed class Glyph
{
    private readonly TextGraphic _label;
    private readonly Rect _ink;

    internal Glyph(TextGraphic label, Rect ink)
    {
        (_label, _ink) = (label, ink);
        Corners = RestCorners;
    }

    /// <summary>False for a space or a joiner.</summary>
    public bool IsVisible => !_ink.IsEmpty;

    public GlyphQuad RestCorners => GlyphQuad.Of(_ink);

    /// <summary>The glyph is drawn as the parallelogram that the bottom-left corner and its two neighbours span.</summary>
    public GlyphQuad Corners
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _label.Repaint();
        }
    }

    internal bool IsMoved => IsVisible && Corners != RestCorners;

    /// <summary>Takes the glyph from its rest to its corners.</summary>
    internal Matrix3x2 Pose
    {
        get
        {
            if (!IsMoved)
                return Matrix3x2.Identity;

            var across = (Corners.BottomRight - Corners.BottomLeft) / _ink.Width;
            var up = (Corners.TopLeft - Corners.BottomLeft) / _ink.Height;
            return Matrix3x2.CreateTranslation(-_ink.Min)
                * new Matrix3x2(across.X, across.Y, up.X, up.Y, Corners.BottomLeft.X, Corners.BottomLeft.Y);
        }
    }
}
