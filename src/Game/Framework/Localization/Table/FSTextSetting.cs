namespace Qorvel.Framework.Localization.Table;

/// <summary>How the texts of one language are set.</summary>
public sealed record FSTextSetting
{
    public string Font { get; init; } = "";
    public FontWeight FontStyle { get; init; }
    public int FontSize { get; init; } = 30;
    public float LineSpacing { get; init; } = 1;
    public bool RichText { get; init; }

    /// <summary>One of nine places, counted in rows from the top left; 4 is the centre.</summary>
    public int Alignment { get; init; } = 4;

    public bool AlignByGeometry { get; init; }
    public bool HorizontalOverflow { get; init; }
    public bool VerticalOverflow { get; init; }
    public bool BestFit { get; init; }
    public Color Color { get; init; } = Color.White;
    public bool RaycastTarget { get; init; }
}
