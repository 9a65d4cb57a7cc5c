using Qorvel.Engine.Text.Shaping;

namespace Qorvel.Engine.Text;

/// <summary>
/// Shows text in the order in which it was typed: it joins the letters and takes each paragraph's direction from its first
/// one. Markup is off until asked for, since such text mostly comes from players.
/// </summary>
public sealed class RtlLabel : TextGraphic
{
    public RtlLabel(string text = "") : base(new LogicalShaper()) => Text = text;
}
