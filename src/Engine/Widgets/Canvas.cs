using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Widgets;

/// <summary>A top object that covers the viewport and measures its descendants in canvas units.</summary>
public sealed class Canvas : SortingGroup
{
    /// <summary>The size that the content was designed for.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = Viewport.Size;

    /// <summary>Whether the reference is fitted by its width (0), its height (1) or a blend of both.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Screen units for each unit of this canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Viewport.Size / ReferenceSize;
            return ratio.X * MathF.Pow(ratio.Y / ratio.X, Match);
        }
    }

    protected override SceneObject? Compose()
    {
        Fit();
        return null;
    }

    private void Fit()
    {
        if (!HasOwner)
            return;

        Owner.Size = Viewport.Size / ScaleFactor;
        Owner.Scale = new Vector2(ScaleFactor / Viewport.UnitsPerWorldUnit);
    }
}
