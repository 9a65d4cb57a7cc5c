namespace Qorvel.Screens.Menu;

/// <summary>Goes on the object of a list in a page: a drag moves either the list or the pages, never both.</summary>
public sealed class MainScrollUpdater : Component, IDragHandler, IWheelHandler
{
    private ScrollView List => field ??= Owner.Get<ScrollView>()!;

    private IMainMenuScroll Pages => field ??= CServiceLocator.Require<IMainMenuScroll>();

    void IDragHandler.OnDragPossible(PointerEvent pointer)
    {
        List.Vertical = pointer.IsVertical;
        Pages.InitializePotentialDrag(pointer);
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        List.Vertical = pointer.IsVertical;
        Pages.BeginDrag(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Pages.UpdateDrag(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => Pages.UpdateOnEndDrag(pointer);

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        // A press or a sideways drag has switched the list off, and the list has already ignored this notch.
        if (!List.Vertical && !List.IsDragging)
        {
            List.Vertical = true;
            List.OnWheel(pointer);
        }

        Pages.UpdateOnScroll(pointer);
    }
}
