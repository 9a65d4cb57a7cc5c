using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Rendering;

/// <summary>The visible graphics, back to front, and the area in which they differ from the frame before.</summary>
internal sealed class DrawList(World world)
{
    private const float Invisible = 1 / 512f;

    // Canvas units that a cover stretched over the viewport may miss it by, for rounding.
    private const float Slack = 0.01f;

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
        var entries = _walk.Collect();
        foreach (var entry in entries[TopmostCover(entries)..])
        {
            var graphic = (Graphic)entry.Component;
            var look = LookOf(graphic, entry);
            var bounds = BoundsOf(look);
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

    /// <summary>
    /// Where the drawing starts: at the last graphic that hides what lies below it and stands over the whole viewport at full
    /// opacity, for nothing under it could be seen. What it hides is neither painted nor rasterised, and keeps the record of
    /// when it was last drawn, so it is painted again as the cover goes.
    /// </summary>
    private static int TopmostCover(ReadOnlySpan<SceneWalk.Entry> entries)
    {
        for (var index = entries.Length - 1; index > 0; index--)
        {
            if (entries[index].Component is Graphic { HidesWhatLiesBelow: true } graphic && graphic.Alpha >= 1
                && LookOf(graphic, entries[index]) is { Alpha: >= 1 } look && IsUpright(look.Matrix)
                && BoundsOf(look).Inflate(Slack).Contains(Viewport.WorldRect))
                return index;
        }

        return 0;
    }

    private static bool IsUpright(in Matrix3x2 matrix) => matrix.M12 == 0 && matrix.M21 == 0;

    private static DrawRecord.Appearance LookOf(Graphic graphic, in SceneWalk.Entry entry) =>
        new(graphic.Revision, graphic.Owner.WorldMatrix, graphic.LocalBounds, entry.Inherited.Alpha, entry.Inherited.Clip);

    private static Rect BoundsOf(in DrawRecord.Appearance look) => look.LocalBounds.Transform(look.Matrix).Intersect(look.Clip);

    public static bool IsVisible(Component component, SceneWalk.Inherited inherited) =>
        component is Graphic graphic && graphic.Alpha * inherited.Alpha > Invisible;

    private static bool HaveSameScale(in Matrix3x2 a, in Matrix3x2 b)
    {
        var scales = Painter.AxisScales(a);
        return Vector2.Distance(scales, Painter.AxisScales(b)) <= scales.Length() * 1e-6f;
    }
}
