namespace Qorvel.Look;

public sealed record ButtonSize(float Width, float Height, float FontSize)
{
    /// <summary>For a row of a list.</summary>
    public static readonly ButtonSize Small = new(230, 96, 40);

    /// <summary>Two fit side by side in a popup.</summary>
    public static readonly ButtonSize Medium = new(364, 132, 54);

    public static readonly ButtonSize Large = new(520, 152, 64);
    public static readonly ButtonSize Huge = new(580, 180, 76);

    internal float Lip => MathF.Round(Height * 0.085f);
}
