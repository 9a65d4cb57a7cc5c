namespace Qorvel.Framework.UI;

public static class UIManagementExtensions
{
    /// <summary>Opens a screen on the screen canvas and hands it back as its own class, for the opener to fill.</summary>
    public static async Task<T> ShowAsync<T>(
        this IUIManagement screens, string name, bool closePreviouseScreen =
            false, bool showBlackScreen = true, Action? onClose = null)
        where T : FUIElement =>
        await screens.ShowAsync(name, CanvasParent.ScreenCanvas, closePreviouseScreen, showBlackScreen, onClose) as T
            ?? throw new InvalidOperationException($"The screen '{name}' is no {typeof(T).Name}.");
}
