namespace Qorvel.Engine.Text.Layout;

/// <summary>All that decides where shaped text goes in its box.</summary>
internal readonly record struct TextFormat(
    float FontSize,
    float MinFontSize,
    bool Wrap,
    bool Ellipsis,
    float LineSpacing,
    TextAlignment Alignment,
    VerticalAlignment VerticalAlignment,
    bool KeepSpaces);
