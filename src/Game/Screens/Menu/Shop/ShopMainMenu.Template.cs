/*
 * Builds the scrolling list: one row for each offer and a last row with the more button.
 * Initialization calls BuildList after fetching the vendor manager and before it touches these
 * fields, which are empty or null until then.
 */
namespace Qorvel.Screens.Menu;

public sealed partial class ShopMainMenu
{
    private ShopRow[] _shopItems = [];
    private ScrollView _shopScroll = null!;
    private Button _moreOptionButton = null!;
    private SceneObject _moreRow = null!;

    /// <summary>Not composed with the page, which exists before the catalogue is loaded.</summary>
    private void BuildList()
    {
        _shopItems = ShopRow.AllOf(_iAPManager.ShopConfigData);
        _moreOptionButton = TextButton("MoreButton", "ShopMore", Tone.Secondary, ButtonSize.Large);
        _moreRow = Box(0, 160, _moreOptionButton);
        _shopScroll = ScrollList(24, [.. _shopItems.Select(row => row.Owner), _moreRow]);
        // Depends on _isMainMenuShop, which must be set before the list is built.
        _shopScroll.Content.Get<ColumnLayout>()!.Padded(_isMainMenuShop ? new Insets(40, 36, 40, 72) : Insets.Symmetric(0, 20));
        Owner.Holding(_shopScroll.Stretched());
    }
}
