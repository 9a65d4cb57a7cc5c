/*
 * Collect walks the tree depth-first from the root, and Visit hands each child its own copy of the
 * inherited values, so siblings do not affect each other. Add appends the wanted components in
 * tree order and notes whether a rank ever fell, the one case that needs a sort. The returned span
 * lies over the list that the next Collect clears, so use it up first.
 */
using System.Runtime.InteropServices;

namespace Qorvel.Engine.Scenes;

/// <summary>
/// Lists the running components in drawing order, each with what it inherits. Drawing and hit-testing share it.
/// </summary>
/// <param name="throughClips">Whether to list also what clipping objects hide, as if they clipped nothing.</param>
internal sealed class SceneWalk(World world, Func<Component, SceneWalk.Inherited, bool> wanted, bool throughClips = false)
{
    private readonly List<Entry> _entries = [];
    private bool _isSorted;

    public ReadOnlySpan<Entry> Collect()
    {
        _entries.Clear();
        _isSorted = true;
        Visit(world.Scenes.Root, new Inherited(1, true, Viewport.WorldRect, world.Renderer.RankOf(SortingGroup.DefaultLayer, 0)));
        var entries = CollectionsMarshal.AsSpan(_entries);
        if (!_isSorted)
            entries.Sort();

        return entries;
    }

    private void Visit(SceneObject node, Inherited inherited)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // A separate pass, so a group counts for components listed before it too. Alphas
            // multiply, 0.5 within 0.5 giving 0.25, while a rank replaces the inherited one.
            inherited = components[i] switch
            {
                CanvasGroup { IsRunning: true } group => inherited with
                {
                    Alpha = inherited.Alpha * group.Alpha,
                    BlocksPointer = inherited.BlocksPointer && group.BlocksPointer,
                },
                SortingGroup { IsRunning: true } group =>
                    inherited with { Rank = world.Renderer.RankOf(group.Layer, group.Order) },
                _ => inherited,
            };
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning && wanted(components[i], inherited))
                Add(components[i], inherited);
        }

        // Narrowed only after the object's own components were added: its rectangle clips its
        // children, not itself.
        if (node.ClipsChildren && !throughClips)
            inherited = inherited with { Clip = inherited.Clip.Intersect(node.WorldRect) };

        if (inherited.Clip.IsEmpty)
            return;

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveInScene)
                Visit(children[i], inherited);
        }
    }

    private void Add(Component component, Inherited inherited)
    {
        // Ranks 0, 5, 0 clear the flag at the third entry, and it stays cleared.
        _isSorted &= _entries.Count == 0 || _entries[^1].Inherited.Rank <= inherited.Rank;
        _entries.Add(new Entry(component, inherited, _entries.Count));
    }

    public readonly record struct Inherited(float Alpha, bool BlocksPointer, Rect Clip, long Rank);

    public readonly record struct Entry(Component Component, Inherited Inherited, int TreeOrder) : IComparable<Entry>
    {
        /// <summary>
        /// The sort is unstable, so TreeOrder must settle equal ranks.
        /// </summary>
        public int CompareTo(Entry other) => (Inherited.Rank, TreeOrder).CompareTo((other.Inherited.Rank, other.TreeOrder));
    }
}
