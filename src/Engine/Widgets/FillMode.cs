namespace Qorvel.Engine.Widgets;

/// <summary>From where a partly filled <see cref="Image"/> shows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
