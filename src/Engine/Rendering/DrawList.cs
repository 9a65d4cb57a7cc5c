using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Rendering;

/// <summary>The visible graphics, back to front, and the area in which they differ from the frame before.</summary>
internal sealed class DrawList(World world)
{
    private const float Invisible = 1 / 512f;

    private readonly SceneWalk _walk = new(world, IsVisible);

    private List<Graphic> _previous = [];

    public List<Graphic> Graphics { get; private set; } = [];

    public long Frame { get; private set; } = 1;

    /// <summary>How many graphics at the back stand exactly as they did in the frame before, in the same order.</summary>
    public int Unchanged { get; private set; }

    public void Rebuild(Damage damage)
    {
        Frame++;
        (_previous, Graphics) = (Graphics, _previous);
        Graphics.Clear();
        var topmostSoFar = -1;
        Unchanged = 0;
        foreach (var entry in _walk.Collect())
        {
            var graphic = (Graphic)entry.Component;
            var look = new DrawRecord.Appearance(
                graphic.Revision, graphic.Owner.WorldMatrix, graphic.LocalBounds, entry.Inherited.Alpha, entry.Inherited.Clip);
            var bounds = look.LocalBounds.Transform(look.Matrix).Intersect(look.Clip);
            if (bounds.IsEmpty || look.LocalBounds.IsEmpty)
                continue;

            var before = graphic.LastDrawn;
            var wasShown = before.Frame == Frame - 1;
            if (!wasShown || before.Look != look || before.IsRough || before.Index < topmostSoFar)
                damage.Add(bounds);

            if (wasShown && before.Bounds != bounds)
                damage.Add(before.Bounds);

            if (Unchanged == Graphics.Count && wasShown && before.Look == look && !before.IsRough && before.Index == Unchanged)
                Unchanged++;

            if (wasShown)
                topmostSoFar = Math.Max(topmostSoFar, before.Index);

            var isScaleSteady = wasShown && HaveSameScale(before.Look.Matrix, look.Matrix);
            graphic.LastDrawn = new DrawRecord(Frame, Graphics.Count, look, bounds, isScaleSteady, IsRough: false);
            graphic.Raster?.LastUsedFrame = Frame;
            Graphics.Add(graphic);
        }

        foreach (var graphic in _previous)
        {
            if (graphic.LastDrawn.Frame != Frame)
                damage.Add(graphic.LastDrawn.Bounds);
        }
    }

    public static bool IsVisible(Component component, SceneWalk.Inherited inherited) =>
        component is Graphic graphic && graphic.Alpha * inherited.Alpha > Invisible;

    private static bool HaveSameScale(in Matrix3x2 a, in Matrix3x2 b)
    {
        var scales = Painter.AxisScales(a);
        return Vector2.Distance(scales, Painter.AxisScales(b)) <= scales.Length() * 1e-6f;
    }
}
