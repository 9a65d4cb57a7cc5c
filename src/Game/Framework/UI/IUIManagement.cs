namespace Qorvel.Framework.UI;

/// <summary>
/// The stack of open screens, and the main menu and the HUD beneath it. Operations are not queued: each sees the stack as it is,
/// even while an earlier one still awaits an animation.
/// </summary>
public interface IUIManagement
{
    SceneObject ScreenCanvasRect { get; }

    bool IsAnyScreenOpen { get; }

    /// <summary>The keys on the stack, the top one last.</summary>
    IReadOnlyList<string> OpenScreens { get; }

    /// <summary>
    /// Initialises the main menu and the HUD and creates the tutorial overlay, from when on the back key works.
    /// </summary>
    void InstantiateMainScreens();

    /// <summary>Creates one more screen ahead of its first use.</summary>
    /// <returns>True once all exist.</returns>
    bool CreateScreens();

    /// <summary>
    /// Creates these screens, hidden, ahead of their first use, which would otherwise spend its frame on building them. A
    /// name that no screen has is passed over: a game put together without that screen has nothing to build ahead.
    /// </summary>
    void CreateScreens(IEnumerable<string> names);

    /// <param name="closePreviouseScreen">
    /// Whether the top screen exits first. It stays stacked, and enters again when uncovered.
    /// </param>
    /// <param name="showBlackScreen">Counts only for the first screen on the stack.</param>
    /// <param name="fill">
    /// Fills the screen in after its own <see cref="FUIElement.BeforeEnter"/>, unseen, before the pictures that it opens with
    /// are made: what the opener sets only once the screen is back is rasterised in the frame that shows it.
    /// </param>
    /// <returns>The screen once it has entered; null for an empty key.</returns>
    /// <exception cref="ArgumentOutOfRangeException">No screen has that key.</exception>
    Task<FUIElement?> ShowAsync(
        string name,
        CanvasParent parent = CanvasParent.ScreenCanvas,
        bool closePreviouseScreen = false,
        bool showBlackScreen = true,
        Action? onClose = null,
        Action<FUIElement>? fill = null);

    /// <summary>Closes the topmost screen of that key, and enters the one that is then on top again.</summary>
    /// <returns>Null when none was open, or when it was a second instance and is now destroyed.</returns>
    Task<FUIElement?> CloseAsync(string name);

    /// <summary>Lets the lowest screen of that key exit but keeps it stacked.</summary>
    Task<FUIElement?> HideAsync(string name);

    Task<FUIElement> ShowMainMenuAsync();

    /// <summary>
    /// Has the cores rasterise the main menu's pictures, shown or not, so that the frame that next shows it does not stall on
    /// them. Done once they have joined the cache, or at once when nothing is being drawn.
    /// </summary>
    Task PrepareMainMenuAsync();

    /// <summary>
    /// Closes a screen that covers the main menu, and shows the menu in its place. The menu's pictures are rasterised on
    /// the cores while the screen goes, so that the frame that shows the menu does not stall on them.
    /// </summary>
    Task<FUIElement> CloseToMainMenuAsync(string name);

    Task<FUIElement> CloseMainMenuAsync();

    Task<FUIElement> ShowHUDAsync();

    Task<FUIElement> CloseHUDAsync();

    /// <summary>Replaces all screens by the refresh screen and shuts out input until <see cref="RefreshProgressDone"/>.</summary>
    Task RefreshProgressPreparation();

    Task RefreshProgressDone();

    /// <summary>Empties the stack at once, without exit animations or close actions.</summary>
    void CloseAllElement();

    void LogAllOpenScreens();

    bool IsScreenInList(string screenName);

    /// <summary>Makes the main menu active without entering it.</summary>
    void CheckMainMenuActivation();
}
