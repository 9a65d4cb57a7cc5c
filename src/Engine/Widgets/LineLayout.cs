/*
 * Lines children up along one axis, with one body of code for rows and columns. Measure adds up
 * the fixed sizes and the flex shares, FitAround turns that content into the area to fill, and
 * Arrange then walks a cursor through it from the left or from the top. Flexible children divide
 * the room that the fixed ones leave.
 */
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Widgets;

/// <summary>Children one after the other along one axis, each at its own size.</summary>
public abstract class LineLayout(int along) : Layout
{
    private readonly int _across = 1 - along;

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Gives every child the full room across the line.</summary>
    public bool StretchChildren { get; set => Change(ref field, value); }

    protected override void Arrange(List<SceneObject> items)
    {
        var (content, flex) = Measure(items);
        var area = FitAround(content);
        var spare = area.Size[along] - content[along];
        var isRow = along == 0;
        // Flexible children use up the spare room, so alignment along the line matters only
        // without them. A column's cursor counts down from the top, hence 1 - Alignment.Y.
        var cursor = flex > 0 ? 0 : spare * (isRow ? Alignment.X : 1 - Alignment.Y);
        foreach (var item in items)
        {
            var size = item.Size;
            // With 200 spare, shares of 1 and 3 get 50 and 150. When the content overflows, spare
            // is negative and they shrink to zero.
            if (FlexOf(item) is > 0 and var share)
                size[along] = MathF.Max(0, spare * share / flex);

            if (StretchChildren)
                size[_across] = area.Size[_across];

            if (size != item.Size)
                item.Size = size;

            var corner = area.Min + (area.Size - size) * Alignment;
            corner[along] = isRow ? area.Min.X + cursor : area.Max.Y - cursor - size.Y;
            Place(item, corner);
            cursor += size[along] + Gap;
        }
    }

    private (Vector2 Content, float Flex) Measure(List<SceneObject> items)
    {
        var content = Vector2.Zero;
        var flex = 0f;
        content[along] = Gap * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            var share = FlexOf(item);
            flex += share;
            // A flexible child counts as zero here; counting its last size would shrink the spare
            // room it is about to receive.
            content[along] += share > 0 ? 0 : item.Size[along];

            // A child that stretches with this object has no size of its own to offer.
            if (item.AnchorMin[_across] == item.AnchorMax[_across])
                content[_across] = MathF.Max(content[_across], item.Size[_across]);
        }

        return (content, flex);
    }

    private static float FlexOf(SceneObject item) => item.Get<LayoutItem>()?.Flex ?? 0;
}
