namespace Qorvel.Screens.Menu.Dialogs;

public sealed class ColorSelectionPanel : Component
{
    public void SetColorItem(List<EColor> colorItem) { }
}
