namespace Qorvel.Social;

/// <summary>The rows of a list, made when first needed and hidden while they are not.</summary>
public sealed class RowPool<TRow>(SceneObject content, Func<TRow> makeRow) where TRow : Component
{
    private readonly List<TRow> _rows = [];

    /// <summary>Shows one row for each item, and hides the rest.</summary>
    public void Fill<TItem>(IReadOnlyList<TItem> items, Action<TRow, TItem, int> fill)
    {
        while (_rows.Count < items.Count)
        {
            _rows.Add(makeRow());
            content.AddChild(_rows[^1]);
        }

        foreach (var (index, row) in _rows.Index())
        {
            row.Owner.IsActive = index < items.Count;
            if (index < items.Count)
                fill(row, items[index], index);
        }
    }

    public void HideAll() => _rows.ForEach(row => row.Owner.IsActive = false);
}
