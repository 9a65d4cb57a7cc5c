namespace Qorvel.Framework.UI;

public static class UIManagementExtensions
{
    /// <summary>Opens a screen on the screen canvas and hands it back as its own class.</summary>
    /// <param name="fill">Fills the screen in, unseen, before the pictures that it opens with are made.</param>
    public static async Task<T> ShowAsync<T>(
        this IUIManagement screens, string name, bool closePreviouseScreen =
            false, bool showBlackScreen = true, Action? onClose = null, Action<T>? fill = null)
        where T : FUIElement =>
        await screens.ShowAsync(
            name, CanvasParent.ScreenCanvas, closePreviouseScreen, showBlackScreen, onClose,
            fill is null ? null : screen => fill(screen as T ?? throw NoSuch<T>(name))) as T
            ?? throw NoSuch<T>(name);

    private static InvalidOperationException NoSuch<T>(string name) => new($"The screen '{name}' is no {typeof(T).Name}.");
}
