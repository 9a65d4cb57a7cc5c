namespace Qorvel.Screens.Menu;

public sealed class MainMenuManagement : FUIElement;
