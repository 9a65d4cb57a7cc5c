using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Rendering;

/// <summary>A component that is drawn. It calls <see cref="Repaint"/> whenever its look changes; moving needs no call.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// Set for an opaque picture that may stand over the whole viewport, such as a cover while the game starts: whenever it
    /// does, at full opacity, what lies below it is not drawn at all.
    /// </summary>
    public bool HidesWhatLiesBelow { get; set; }

    /// <summary>Pictures let the pointer through unless this is set, as it is for a dimmer or a panel.</summary>
    public bool BlocksPointer { get; set; }

    public override bool CatchesPointer => BlocksPointer;

    /// <summary>The local area that <see cref="Paint"/> stays within; empty when there is nothing to draw.</summary>
    public virtual Rect LocalBounds => Owner.Rect;

    internal int Revision { get; private set; }
    internal DrawRecord LastDrawn { get; set; }
    internal Raster? Raster { get; set; }

    public void Repaint()
    {
        Revision++;
        if (IsRunning)
            World.Renderer.Invalidate();
    }

    protected internal abstract void Paint(Painter painter);

    /// <summary>Sets a property's field and repaints if that changed it.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        Repaint();
        return true;
    }
}
