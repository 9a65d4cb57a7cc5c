/*
 * Lays out children in fixed cells: a changed setting requests a layout, and Arrange then sizes
 * the object around the grid and places each child by its index.
 */
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Widgets;

/// <summary>Children in equal cells, row by row from the top.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Gap { get; set => Change(ref field, value); }

    protected override void Arrange(List<SceneObject> items)
    {
        var pitch = CellSize + Gap;
        // Seven items in three columns give (7 + 2) / 3 = 3 rows. Taking off one Gap leaves none
        // after the last cell, and the clamp below covers an empty list.
        var counts = new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns);
        var content = Vector2.Max(Vector2.Zero, counts * pitch - Gap);
        var area = FitAround(content);
        var first = area.Min + (area.Size - content) * Alignment + new Vector2(0, content.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            Place(items[i], first + pitch * new Vector2(i % Columns, -(i / Columns)));
        }
    }
}
