namespace Qorvel.Screens.Menu;

public sealed class ShopMainMenu : Component
{
    public void Initialization(bool isMainMenuShop) { }
}
