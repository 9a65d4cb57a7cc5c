using Qorvel.Engine;
using Qorvel.Engine.Input;
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;

namespace Qorvel.Playtest.Driving;

/// <summary>What a player can see of an object, and where a finger would reach it.</summary>
internal static class Sight
{
    private static readonly float[] Spots = [0.5f, 0.15f, 0.85f];

    /// <summary>In world units; empty when the object is inactive, faded out, scaled to nothing or clipped away.</summary>
    public static Rect VisibleArea(SceneObject node)
    {
        var area = node.WorldRect.Intersect(Viewport.WorldRect);
        for (var each = node; each is not null; each = each.Parent)
        {
            if (each.Get<CanvasGroup>() is { IsRunning: true, Alpha: <= 0 })
                return default;

            if (each != node && each.ClipsChildren)
                area = area.Intersect(each.WorldRect);
        }

        return node.IsActiveInScene ? area : default;
    }

    /// <returns>A screen point at which a tap reaches the object, or else why there is none.</returns>
    public static (Vector2? Point, string Obstacle) Aim(World world, SceneObject target)
    {
        world.FlushLayout();
        var area = VisibleArea(target);
        if (area.IsEmpty)
            return (null, target.IsActiveInScene ? "is out of sight" : "is hidden");

        if (target.Get<Control>() is { TakesInput: false })
            return (null, "does not take input");

        SceneObject? cover = null;
        foreach (var spot in Spots.SelectMany(y => Spots.Select(x => new Vector2(x, y))))
        {
            var point = Viewport.WorldToScreen(area.Min + area.Size * spot);
            var hit = world.Input.HitTest(point);
            if (Reaches(hit, target))
                return (point, "");

            cover ??= hit;
        }

        return (null, cover is null ? "lets the pointer through" : $"is covered by '{cover.Path}'");
    }

    public static bool IsButton(SceneObject node) =>
        node.Components.Any(component => component is ITapHandler or Control && component.IsRunning);

    // Something that is no button may be a button's caption, or a piece of the board that watches the pointer by itself.
    private static bool Reaches(SceneObject? hit, SceneObject target) =>
        IsButton(target) ? ButtonOf(hit) == target : hit is null || hit.IsWithin(target) || target.IsWithin(hit);

    private static SceneObject? ButtonOf(SceneObject? node) => node is null || IsButton(node) ? node : ButtonOf(node.Parent);
}
