namespace Qorvel.Screens.Menu;

/// <summary>The five pages of the main menu, side by side; see <see cref="MenuPage"/>.</summary>
public interface IMainMenuScroll
{
    event Action OnScrollBegin;

    /// <summary>The page at which a drag ended. A flick beyond the last page reports 5.</summary>
    event Action<int> OnDragEnd;

    event Action<int> OnMoveToContentCalled;

    /// <summary>From 0 on the first page to 1 on the last.</summary>
    float NormalPosition { get; }

    void MoveToContent(int contentIndex);

    // What a MainScrollUpdater passes on from a list inside a page.
    void UpdateDrag(PointerEvent pointer);

    void UpdateOnEndDrag(PointerEvent pointer);

    void UpdateOnScroll(PointerEvent pointer);

    void InitializePotentialDrag(PointerEvent pointer);

    void BeginDrag(PointerEvent pointer);
}
