using Qorvel.Engine.Text.Shaping;

namespace Qorvel.Engine.Text;

/// <summary>
/// Shows text that is already shaped and in visual order, code point by code point from left to right. A paragraph with
/// Persian in it wraps from its right end, so that its lines read downwards.
/// </summary>
public sealed class Label : TextGraphic
{
    public Label(string text = "") : base(new VisualShaper()) => (Text, UseMarkup) = (text, true);
}
