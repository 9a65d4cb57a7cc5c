namespace Qorvel.Engine.Scenes;

/// <summary>The fluent calls that templates are written in. Each returns what it was given, with its type.</summary>
public static class Placing
{
    extension<T>(T node) where T : ISceneNode
    {
        public T Named(string name) => node.Set(owner => owner.Name = name);

        public T Tagged(string tag) => node.Set(owner => owner.Tag = tag);

        public T Hidden() => node.Set(owner => owner.IsActive = false);

        public T Clipped() => node.Set(owner => owner.ClipsChildren = true);

        public T Sized(float width, float height) => node.Set(owner => owner.Size = new Vector2(width, height));

        public T Sized(float side) => node.Sized(side, side);

        public T Scaled(float scale) => node.Set(owner => owner.Scale = new Vector2(scale));

        public T Turned(float degrees) => node.Set(owner => owner.Angle = degrees);

        public T Pivoted(Vector2 pivot) => node.Set(owner => owner.Pivot = pivot);

        /// <summary>Offsets the pivot from the anchors, which at first are the parent's centre.</summary>
        public T At(float x, float y) => node.Set(owner => owner.AnchoredPosition = new Vector2(x, y));

        /// <summary>Offsets the pivot from one point of the parent, such as <see cref="Anchor.TopLeft"/>.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            node.Set(owner => owner.AnchorMin = owner.AnchorMax = anchor).At(x, y);

        /// <summary>Lays the own edge or corner against the same one of the parent, so that it grows away from there.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => node.Pivoted(anchor).At(anchor, x, y);

        /// <summary>Fills the parent but for a margin.</summary>
        public T Stretched(Insets margin = default) => node.Set(owner =>
        {
            (owner.AnchorMin, owner.AnchorMax) = (Vector2.Zero, Vector2.One);
            owner.SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
        });

        /// <summary>Takes the parent's width but for a margin on each side, and leaves the vertical placement.</summary>
        public T FullWidth(float margin = 0) => node.Set(owner =>
        {
            (owner.AnchorMin, owner.AnchorMax) = (owner.AnchorMin with { X = 0 }, owner.AnchorMax with { X = 1 });
            owner.SetOffsets(owner.OffsetMin with { X = margin }, owner.OffsetMax with { X = -margin });
        });

        /// <summary>Adds children, the last on top.</summary>
        public T Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(node.Owner);

            return node;
        }

        /// <summary>Adds a further component to the same object.</summary>
        public T With(Component component) => node.Set(owner => owner.Add(component));

        private T Set(Action<SceneObject> change)
        {
            change(node.Owner);
            return node;
        }
    }
}
