using Qorvel.Engine.Scenes;
using Qorvel.Engine.Text;

namespace Qorvel.Engine.Rendering;

/// <summary>
/// Finds the pictures that wait just out of sight, such as those of the next page or further down a list, and has them
/// rasterised on a worker, so that the frame that brings one in does not stall on it.
/// </summary>
internal sealed class RasterWarmer(World world, RasterCache rasters, Painter painter)
{
    // A look walks the whole scene: it is taken when the picture comes to rest, and now and then while it moves.
    private const int FramesBetweenLooks = 30;

    // How far, in screens, to look: the next page to either side, and a screen up and down a list.
    private static readonly Vector2 Reach = new(3, 3);

    private readonly SceneWalk _walk = new(world, DrawList.IsVisible, throughClips: true);
    private readonly HashSet<Raster.Key> _wanted = [];
    private int _paintedSinceLook;
    private bool _hasLookedAtRest = true;

    /// <param name="painted">Whether this frame painted anything.</param>
    /// <param name="frame">The last frame that painted.</param>
    /// <param name="budget">What the cache may hold, in bytes.</param>
    public void AfterFrame(bool painted, Framing framing, long frame, long budget)
    {
        if (painted)
        {
            _hasLookedAtRest = false;
            if (++_paintedSinceLook < FramesBetweenLooks)
                return;
        }
        else if (_hasLookedAtRest)
        {
            return;
        }

        (_paintedSinceLook, _hasLookedAtRest) = (0, true);
        if (!rasters.IsWarming)
            Look(framing, frame, budget);
    }

    /// <summary>
    /// Rasterises at once, side by side, the pictures that this frame shows for the first time, as when a screen opens:
    /// one after the other, they would hold the frame up for as long as all of them take.
    /// </summary>
    public void BeforePaint(List<Graphic> graphics, Damage damage, Framing framing, long frame)
    {
        var toPixels = framing.WorldToPixels;
        foreach (var graphic in graphics)
        {
            if (graphic.Raster is null && !graphic.LastDrawn.IsScaleSteady && damage.Touches(graphic.LastDrawn.Bounds))
                Rehearse(graphic, toPixels);
        }

        if (_wanted.Count > 1)
            rasters.RasteriseTogether(_wanted, frame);

        _wanted.Clear();
    }

    /// <summary>
    /// Has workers read the pictures of a scene that was just built, while its components wake, so that its first frame
    /// only rasterises them.
    /// </summary>
    public Task ReadAhead()
    {
        // Text reads no file: laying it out here would only do early, and for labels out of sight too, what a frame does.
        var toPixels = new Framing((int)Viewport.Width, (int)Viewport.Height).WorldToPixels;
        foreach (var entry in _walk.Collect())
        {
            if (entry.Component is not TextGraphic)
                Rehearse((Graphic)entry.Component, toPixels);
        }

        Sprite[] sprites = [.. _wanted.Select(key => key.Sprite).Distinct()];
        _wanted.Clear();
        return world.Background.Run(() => Parallel.ForEach(sprites, TryLoad));
    }

    /// <summary>
    /// Has the cores rasterise, while frames go on, the pictures in sight of an object and of its active descendants as the
    /// frame that first shows them needs them, whether the object is active yet or not. Text is laid out only while active,
    /// and so left to that frame otherwise.
    /// </summary>
    /// <param name="sight">The part of the world that will be in sight, such as where a page lies that is coming in.</param>
    /// <returns>Done once the rasters are made; they join the cache at the next frame.</returns>
    public Task Prepare(SceneObject root, Rect sight, Framing framing, long budget)
    {
        world.FlushLayout();
        var toPixels = framing.WorldToPixels;
        foreach (var node in root.SelfAndDescendants())
        {
            foreach (var component in node.Components)
            {
                if (component is Graphic graphic && (graphic is not TextGraphic || node.IsActiveInScene)
                    && (graphic.Enabled || node == root)
                    && graphic.LocalBounds.Transform(node.WorldMatrix).Overlaps(sight))
                {
                    world.Guard(
                        static each => each.painter.Rehearse(each.graphic, each.toPixels, each.wanted, asFirstShown: true),
                        (painter, graphic, toPixels, wanted: _wanted));
                }
            }
        }

        // What a look ahead is making already, as it may for what a cover hides, is waited for and not made again.
        List<Raster.Key> keys = [];
        HashSet<Task> underWay = [];
        var bytes = 0L;
        foreach (var key in _wanted)
        {
            if (rasters.Making(key) is { } making)
            {
                underWay.Add(making);
                continue;
            }

            bytes += 4L * key.Width * key.Height;
            if (bytes > budget)
                break;

            keys.Add(key);
        }

        _wanted.Clear();
        if (keys.Count > 0)
            underWay.Add(rasters.Warm(keys, world.Background, together: true));

        return underWay.Count == 0 ? Task.CompletedTask : Task.WhenAll(underWay);
    }

    private static void TryLoad(Sprite sprite)
    {
        try
        {
            sprite.Load();
        }
        catch (Exception)
        {
            // The frame that draws the picture reads it again, inside the guard that reports the error.
        }
    }

    private void Rehearse(Graphic graphic, in Matrix3x2 toPixels) => world.Guard(
        static each => each.painter.Rehearse(each.graphic, each.toPixels, each.wanted),
        (painter, graphic, toPixels, wanted: _wanted));

    private void Look(Framing framing, long frame, long budget)
    {
        var nearby = Rect.Around(Vector2.Zero, Viewport.WorldRect.Size * Reach);
        var toPixels = framing.WorldToPixels;
        foreach (var entry in _walk.Collect())
        {
            var graphic = (Graphic)entry.Component;
            if (graphic.LastDrawn.Frame != frame && graphic.LocalBounds.Transform(graphic.Owner.WorldMatrix).Overlaps(nearby))
                Rehearse(graphic, toPixels);
        }

        // What has been out of sight longest makes way for what is near.
        var near = _wanted.Sum(key => 4L * key.Width * key.Height);
        rasters.MakeRoom(Math.Min(near, budget / 2), budget, frame);
        List<Raster.Key> keys = [];
        var bytes = 0L;
        foreach (var key in _wanted)
        {
            if (!rasters.HasRoomFor(bytes + 4L * key.Width * key.Height, budget))
                break;

            bytes += 4L * key.Width * key.Height;
            keys.Add(key);
        }

        _wanted.Clear();
        if (keys.Count > 0)
            rasters.Warm(keys, world.Background);
    }
}
