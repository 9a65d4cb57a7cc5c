/*
 * Fills a recycling list with fifty randomly named items and lets each row change the data behind
 * it. Compose builds the list empty, OnStart creates the items and then sets itemcount, and
 * ShowItem writes an item into a row. The buttons change _listItem first and then assign itemcount
 * again, so that the two counts agree after a click.
 */
using Qorvel.WordGame.Support.Scrolling;

namespace Qorvel.WordGame.Support.Development;

/// <summary>A screen for trying out the recycling list: each row can insert another after it, or remove itself.</summary>
public sealed class TestMain : Component
{
    private readonly List<Item> _listItem = [];
    private ScrollMove _list = null!;

    protected override SceneObject Compose() => Owner.Stretched().AddChild(Tilework()).Holding(
        _list = new ScrollMove(NewRow) { itemcount = 0, spacing = 16, onInitializeItem = ShowItem }.Sized(900, 1700));

    protected override void OnStart()
    {
        _listItem.AddRange(Enumerable.Range(0, 50).Select(_ => NewItem("测试:")));
        _list.itemcount = _listItem.Count;
    }

    private static SceneObject NewRow() => ListRow(
        BodyText().Named("Text").Flexible(),
        IconButton("Add", "plus", 96),
        IconButton("Sub", "minus", 96, Tone.Danger)).Wide(880);

    private void ShowItem(SceneObject row, int dataIndex)
    {
        row.Find("Text")!.SetText($"i:{dataIndex}_N:{_listItem[dataIndex].Name()}");
        // The index is captured when the row is filled: on the row for item 4, the new item goes
        // in at 5.
        Bind(row.Find("Add")!, () => _listItem.Insert(dataIndex + 1, NewItem("Insert")));
        Bind(row.Find("Sub")!, () => _listItem.RemoveAt(dataIndex));
    }

    private void Bind(SceneObject holder, Action change)
    {
        var button = holder.Get<Button>()!;
        // A row can be filled again for another index, and listeners left from before would change
        // that earlier item too.
        button.ClearListeners();
        button.Clicked += change;
        button.Clicked += () => _list.itemcount = _listItem.Count;
    }

    private Item NewItem(string prefix) => new(prefix + CUtils.Text(World.Random.Next(1, 1000)));

    public sealed class Item(string? name)
    {
        public string? Name() => name;

        public void destroy() => name = null;
    }
}
