namespace Qorvel.Look;

/// <summary>Gaps and standard widths in canvas units.</summary>
public static class Spacing
{
    public const float Tight = 12;
    public const float Normal = 24;
    public const float Loose = 36;

    public const float PopupWidth = 900;

    /// <summary>The room inside a popup, and the width at which paragraphs, wells, fields and rows begin.</summary>
    public const float ContentWidth = 760;

    /// <summary>The room between the margins of a page.</summary>
    public const float PageWidth = 1000;

    public const float HeaderHeight = 170;
}
