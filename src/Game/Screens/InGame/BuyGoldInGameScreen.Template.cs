/*
 * Builds the catalogue popup as one scrolling list holding a short set of rows, a full set and the
 * row of the more button. Compose fills both arrays, which Initialization then wires to clicks and
 * ShowList switches between. An offer may stand in both sets, so just one set is meant to be
 * active at a time.
 */
using Qorvel.Quenlo;
using Qorvel.Quenlo.Vendor;
using Qorvel.Screens.Menu;

namespace Qorvel.Screens.InGame;

public sealed partial class BuyGoldInGameScreen
{
    private const string RowClip = "ItemBuyGold";

    private readonly Button _backButton = CloseButton();
    private readonly Button _moreButton = TextButton("MoreButton", "ShopMore", Tone.Secondary, ButtonSize.Large);
    private ShopRow[] _shortRows = [];
    private ShopRow[] _fullRows = [];
    private SceneObject _moreRow = null!;
    private ScrollView _scroll = null!;

    protected override SceneObject Compose()
    {
        var catalogue = CServiceLocator.Require<IVendorManager>().ShopConfigData;
        // Keeps ids whose remainder by FirstCoinPack is 0 or 1: ids 0, 1, FirstCoinPack and
        // FirstCoinPack + 1 pass.
        _shortRows = [.. ShopRow.AllOf(catalogue, fixedHints: true).Where(row => row.ButtonId % ShopConfigurationData.FirstCoinPack < 2)];
        _fullRows = [.. ShopRow.AllOf(catalogue, fixedHints: true).Where(row => row.ButtonId != (int)TypeShopConfiguration.Pack6)];
        foreach (var row in _fullRows)
        {
            // The fade acts on the card inside the row, while the clip belongs to the row's owner,
            // where OnClickMoreButton looks for its player.
            var card = row.Owner.Children[0];
            row.Owner.AddClips(new Clip(RowClip, 0.25f).Alpha(card.With(new CanvasGroup()), (0, 0), (0.25f, 1)));
        }

        _moreRow = Box(0, 160, _moreButton);
        _scroll = ScrollList(24, [.. _shortRows.Concat(_fullRows).Select(row => row.Owner), _moreRow]);
        return Popup(Title("ShopHeading"), _backButton, _scroll.Sized(920, 1270)).Widened(1000);
    }
}
