namespace Qorvel.Engine.Text;

public enum VerticalAlignment
{
    /// <summary>Centres the body of the script, so that neighbouring texts share a baseline.</summary>
    Middle,
    Top,
    Bottom,

    /// <summary>Centres the very shapes that are drawn. Meant for a lone letter on a disc.</summary>
    Ink,
}
