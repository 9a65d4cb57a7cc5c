namespace Qorvel.Look;

/// <summary>Fluent changes to a label, and the usual ways of filling one.</summary>
public static class TextStyling
{
    extension<T>(T label) where T : TextGraphic
    {
        /// <summary>An outline keeps its proportion to the letters.</summary>
        public T Font(float size)
        {
            var growth = size / label.FontSize;
            label.FontSize = size;
            label.OutlineWidth *= growth;
            label.ShadowOffset *= growth;
            return label;
        }

        /// <summary>White letters with an edge, navy unless given, which read on any ground.</summary>
        public T Outlined(Color? edge = null)
        {
            label.Color = Color.White;
            label.OutlineColor = label.ShadowColor = edge ?? Palette.Navy;
            label.OutlineWidth = label.FontSize * 0.075f;
            label.ShadowOffset = new Vector2(0, -label.FontSize * 0.055f);
            return label;
        }

        /// <summary>As it is written on a shape of that tone.</summary>
        public T WrittenOn(Tone tone)
        {
            if (tone.OutlinesText)
                return label.Outlined(tone.Lip);

            (label.OutlineWidth, label.ShadowOffset) = (0, Vector2.Zero);
            return label.Colored(tone.Ink);
        }

        /// <summary>Against the side where the player's language begins, whatever the script of the text.</summary>
        public T Leading()
        {
            label.Alignment = Locale.IsRTL ? TextAlignment.Right : TextAlignment.Left;
            return label;
        }

        /// <summary>Hugs its text up to a width, beyond which a line shrinks and a paragraph wraps.</summary>
        public T AtMost(float width)
        {
            label.MaxWidth = width;
            return label;
        }
    }

    /// <summary>For what a player wrote for others to read: the line breaks past these are shown as spaces.</summary>
    public static RtlLabel LineBreaksAtMost(this RtlLabel label, int lineBreaks)
    {
        label.MaxLineBreaks = lineBreaks;
        return label;
    }

    public static void SetNumber(this Label label, long value) => label.Text = Locale.Number(value);

    /// <summary>In Persian digits whatever the language.</summary>
    public static void SetPersianNumber(this Label label, long value) => label.Text = ArabicIndic(value);

    /// <summary>Like <see cref="SetTerm"/>, with Arabic-Indic digits in every language.</summary>
    public static void SetPersianTerm(this Label label, string term, params ReadOnlySpan<object> values) =>
        label.Text = ArabicIndic(Locale.Format(term, values));

    /// <param name="values">Unshaped, for the term's placeholders.</param>
    public static void SetTerm(this Label label, string term, params ReadOnlySpan<object> values) =>
        label.Text = Locale.Format(term, values);
}
