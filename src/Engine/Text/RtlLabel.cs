using Qorvel.Engine.Text.Shaping;

namespace Qorvel.Engine.Text;

/// <summary>
/// Shows text in the order in which it was typed: it joins the letters and takes each paragraph's direction from its first
/// one. Markup is off until asked for, since such text mostly comes from players; for the same reason it keeps to its
/// rectangle and shows no more than two marks on a letter.
/// </summary>
public sealed class RtlLabel : TextGraphic
{
    private string _given = "";

    public RtlLabel(string text = "") : base(new LogicalShaper()) => (ClipToRect, Text) = (true, text);

    /// <summary>Line breaks that are shown; those past them are shown as spaces.</summary>
    public int MaxLineBreaks
    {
        get;
        set
        {
            field = value;
            Text = _given;
        }
    } = int.MaxValue;

    private protected override string Prepared(string text) => Writing.Bounded(_given = text, MaxLineBreaks);
}
