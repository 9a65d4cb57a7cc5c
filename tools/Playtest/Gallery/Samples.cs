/*
 * Supplies the gallery's wording in English or Persian, by the direction of the current locale.
 * Raw picks the text, Shaped also prepares it for display, and the Saying extensions put shaped
 * text on a widget.
 */
using Qorvel.Engine.Text;
using Qorvel.Framework.Localization;
using Qorvel.Look;

namespace Qorvel.Playtest.Gallery;

/// <summary>Wording that only the gallery shows, and that therefore has no terms.</summary>
internal static class Samples
{
    public static string Story => Raw(
        "Every word you find takes you one step further along the road, from the domes of Isfahan to the snows of Damavand.",
        "هر واژه‌ای که پیدا می‌کنی تو را یک قدم جلوتر می‌برد، از گنبدهای فیروزه‌ای اصفهان تا برف‌های دماوند.");

    public static string Raw(string english, string persian) => Ui.Locale.IsRTL ? persian : english;

    public static string Shaped(string english, string persian) => Ui.Locale.Shape(Raw(english, persian));

    /// <summary>
    /// Returns the label so calls can be chained. The language is read once, here, so a later
    /// switch doesn't change the text.
    /// </summary>
    public static Label Saying(this Label label, string english, string persian)
    {
        label.Text = Shaped(english, persian);
        return label;
    }

    public static CaptionButton Saying(this CaptionButton button, string english, string persian)
    {
        button.Caption.Saying(english, persian);
        return button;
    }
}
