namespace Qorvel.WordGame.Support.Scrolling;

/// <summary>A long list of equal rows, shown by as few row objects as fill the view. These are moved and filled anew.</summary>
/// <param name="rowTemplate">Unless <see cref="onInitializeItem"/> is given, a row shows its number in a child "Text".</param>
public sealed class ScrollMove(Func<SceneObject> rowTemplate) : Component
{
    private readonly SceneObject _grid = new SceneObject("Grid").Docked(Anchor.Top);
    private readonly List<SceneObject> _rows = [];
    private float _itemHeight;
    private int _top = -1;

    /// <summary>Setting it fills every row anew.</summary>
    public int itemcount
    {
        get;
        set
        {
            field = value;
            Refill();
        }
    } = 50;

    public float spacing { get; init; }

    /// <summary>Fills a row for an index.</summary>
    public Action<SceneObject, int> onInitializeItem { get; init; } = (row, index) =>
        row.Find("Text")?.SetText(CUtils.Text(index));

    /// <summary>Goes back to the first row.</summary>
    public void init() => _grid.AnchoredPosition = Vector2.Zero;

    protected override SceneObject? Compose()
    {
        Owner.Add(new ScrollView(_grid)).Scrolled += _ => ShowVisible();
        return null;
    }

    protected override void OnStart()
    {
        _itemHeight = AddRow().Height + spacing;
        while (_rows.Count < MathF.Ceiling(Owner.Height / _itemHeight) + 1)
            AddRow();

        Refill();
    }

    private SceneObject AddRow()
    {
        _rows.Add(_grid.AddChild(rowTemplate().Named($"item{_rows.Count}").Docked(Anchor.Top)));
        return _rows[^1];
    }

    private void Refill()
    {
        if (_rows.Count == 0)
            return;

        _grid.Sized(Owner.Width, _itemHeight * itemcount);
        _top = -1;
        ShowVisible();
    }

    // Index i always falls to row object i modulo their number, so only the indices that have come into view need work.
    private void ShowVisible()
    {
        if (_rows.Count == 0)
            return;

        var before = _top;
        _top = Math.Clamp((int)(_grid.AnchoredPosition.Y / _itemHeight), 0, Math.Max(itemcount - _rows.Count, 0));
        for (var index = _top; index < _top + _rows.Count; index++)
        {
            if (before >= 0 && index >= before && index < before + _rows.Count)
                continue;

            var row = _rows[index % _rows.Count].At(0, -_itemHeight * index);
            row.IsActive = index < itemcount;
            if (row.IsActive)
                onInitializeItem(row, index);
        }
    }
}
