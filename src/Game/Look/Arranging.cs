namespace Qorvel.Look;

/// <summary>Fluent calls for what stands in rows and columns, or holds one.</summary>
public static class Arranging
{
    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>Fixes the width, also of something that would hug its content.</summary>
        public T Wide(float width)
        {
            node.Owner.Get<Layout>()?.Fit &= ~Axes.Horizontal;
            node.Owner.Width = width;
            return node;
        }

        /// <summary>Fixes the height, also of something that would hug its content.</summary>
        public T Tall(float height)
        {
            node.Owner.Get<Layout>()?.Fit &= ~Axes.Vertical;
            node.Owner.Height = height;
            return node;
        }

        /// <summary>Takes a share of the room that its siblings leave in a row or column of fixed length.</summary>
        public T Flexible(float share = 1) => node.Wide(node.Owner.Width).With(new LayoutItem { Flex = share });

        /// <summary>Keeps its own placement inside a row, column, card or popup, and takes no room there.</summary>
        public T Floating() => node.With(new LayoutItem { Ignored = true });

        public T Padded(Insets padding)
        {
            node.Owner.Get<Layout>()?.Padding = padding;
            return node;
        }

        /// <summary>Runs from left to right in every language.</summary>
        public T Unmirrored()
        {
            node.Owner.Get<Layout>()?.RightToLeft = false;
            return node;
        }

        /// <summary>Where the children gather; <see cref="Anchor.Left"/> is the leading side.</summary>
        public T Aligned(Vector2 anchor)
        {
            node.Owner.Get<Layout>()?.Alignment = anchor;
            return node;
        }

        /// <summary>Turns for as long as it is shown, clockwise for a positive speed.</summary>
        public T Spinning(float degreesPerSecond) => node.With(new Turntable(degreesPerSecond));
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
