/*
 * Lists the shop's offers, shows their prices and decides which rows are visible and in what
 * order. Initialization fetches the services, builds the rows and registers for vendor callbacks,
 * so it must come before the other methods. As a menu page the list shows its rows unfolded and
 * follows menu events; within GameShopScreen it starts folded and the screen switches it on and
 * off. Enabled is the shared switch that lets clicks, updates and purchase notices through.
 */
using Qorvel.Quenlo;
using Qorvel.Quenlo.Vendor;

namespace Qorvel.Screens.Menu;

/// <summary>The list of offers, as the menu's first page or within <see cref="GameShopScreen"/>.</summary>
public sealed partial class ShopMainMenu : Component
{
    private const int FirstFoldedRow = 2;

    private IVendorManager _iAPManager = null!;
    private IPlayerProfile _playerProfile = null!;
    private IEventManager _eventManager = null!;
    private IMainMenuManagement _mainMenu = null!;
    private bool _isMainMenuShop;

    private ShopRemoteConfig Variant => ShopConfigsDataTmp.GetRemoteConfigs(_playerProfile.PlayerTestIndex);

    public void Initialization(bool isMainMenuShop)
    {
        _iAPManager = CServiceLocator.Require<IVendorManager>();
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _eventManager = CServiceLocator.Require<IEventManager>();
        _mainMenu = CServiceLocator.Require<IMainMenuManagement>();
        // The menu page is on from the start, while the popup's list stays off until
        // GameShopScreen.OnEnter.
        Enabled = _isMainMenuShop = isMainMenuShop;

        BuildList();
        foreach (var row in _shopItems)
            row.BuyButton.Clicked += () => OnButtonClick(row.ButtonId);
        // Called directly and not through OnShopUpdate, which would return at once for the popup's
        // list, as that is still disabled.
        ShowPrices();
        ApplyUseingPack1(Variant.IsReorder, Variant.IsPackRemove);
        _iAPManager.RegisterPurchaseListener(
            OnItemPurchased, CloseWaitScreen, CloseWaitScreen, OnShopUpdate, () => CloseWaitScreen(0, "", ""));

        if (isMainMenuShop)
        {
            JoinMainMenu();
        }
        else
        {
            _moreOptionButton.Clicked += EnableMoreOptions;
            ActiveMoreOptionState();
        }

        _mainMenu.AdjustAspect(Owner);
        ResetScroll();
    }

    public void ResetScroll() => _shopScroll.VerticalPosition = 1;

    /// <summary>Folds the list to two packages, two coin packs and the button that shows the rest.</summary>
    public void ActiveMoreOptionState()
    {
        // When the first package is removed, the fold moves on by one: ids 1 and 2 are shown in
        // place of 0 and 1.
        var firstPackage = _iAPManager.IsUseBeginerPack && Variant.IsPackRemove ? 1 : 0;
        foreach (var row in _shopItems)
        {
            var firstShown = row.IsPackage ? firstPackage : ShopConfigurationData.FirstCoinPack;
            // The distance from the first shown id must be 0 or 1, which leaves two rows of each
            // kind; a smaller id gives a negative distance and is hidden.
            row.Owner.IsActive = row.ButtonId - firstShown is 0 or 1;
        }

        (_moreRow.IsActive, _shopScroll.Vertical) = (true, false);
    }

    public void OnLocalize()
    {
        foreach (var row in _shopItems)
            row.TranslateOffer();
        // Prices contain the translated unit, so they are written again, though only if the list
        // is enabled.
        OnShopUpdate(Variant.IsReorder, Variant.IsPackRemove);
    }

    private void JoinMainMenu()
    {
        // The page is off from the start of loading a level until the menu shows up or progress is
        // refreshed.
        _eventManager.ListenToEvent(ETypeEvent.OnMainMenuShowUp, () => Enabled = true);
        _eventManager.ListenToEvent(ETypeEvent.OnStartLoadingGamePlay, () => Enabled = false);
        _eventManager.ListenToEvent(ETypeEvent.OnRefreshProgress, () => Enabled = true);
        var pages = CServiceLocator.Require<IMainMenuScroll>();
        pages.OnDragEnd += OnShopOpen;
        pages.OnMoveToContentCalled += OnShopOpen;
        _shopScroll.With(new MainScrollUpdater());
        _moreRow.IsActive = false;
    }

    private void OnShopOpen(int pageIndex)
    {
        // Both menu events report every page they land on, so other pages are filtered out here.
        if (pageIndex == MenuPage.Shop)
            _eventManager.BroadcastEvent(ETypeEvent.OnShopOpen, true);
    }

    private void EnableMoreOptions()
    {
        // Rows 0 and 1 keep the state the fold gave them, so a removed first package does not come
        // back when the list unfolds.
        foreach (var row in _shopItems.Skip(FirstFoldedRow))
            row.Owner.IsActive = true;
        (_moreRow.IsActive, _shopScroll.Vertical) = (false, true);
    }

    private void OnShopUpdate(bool isReorder, bool isRemove)
    {
        if (!Enabled)
            return;

        ShowPrices();
        ApplyUseingPack1(isReorder, isRemove);
    }

    private void ShowPrices()
    {
        foreach (var row in _shopItems)
            row.ShowPrice(Locale.GetTermTranslation(_iAPManager.Unit));
    }

    private void ApplyUseingPack1(bool isReorder, bool isRemove)
    {
        if (!_iAPManager.IsUseBeginerPack)
            return;

        if (isRemove)
            _shopItems[0].Owner.IsActive = false;
        if (!isReorder)
            return;

        // Puts the packages in reverse order on screen: if FirstCoinPack were 3, rows 2, 1 and 0
        // would get places 0, 1 and 2. The array and the button ids stay as they are, so each
        // button still buys its own offer.
        foreach (var (place, row) in _shopItems.Take(ShopConfigurationData.FirstCoinPack).Reverse().Index())
            row.Owner.SiblingIndex = place;
    }
}
