namespace Qorvel.Engine.Text;

public enum TextAlignment
{
    Center,
    Left,
    Right,

    /// <summary>The side at which each paragraph's script begins: right for Persian, left for Latin.</summary>
    Start,
}
