namespace Qorvel.Screens.Menu;

/// <summary>The dialogs that tell how a purchase ended.</summary>
internal static class PurchaseNotice
{
    private static IUIManagement Screens => FUIElement.UIManagement;

    /// <summary>However the dialog is closed, the header then counts the new coins.</summary>
    /// <param name="itemName">Unshaped.</param>
    public static async Task Thank(string itemName)
    {
        await Screens.CloseAsync(WaitScreen.ScreenName);
        await Show("SuccesShopping", $"{itemName}\n{Locale.GetTermTranslationNoneTopersian("Addedtoyou")}");
        await Wait.Until(() => !Screens.IsScreenInList(DialogScreen.ScreenName));
        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.UpdateCoinCountInHeader);
    }

    public static Task Apologize(string term) => Show("Error", Locale.GetTermTranslationNoneTopersian(term));

    private static async Task Show(string titleTerm, string message)
    {
        await Screens.ShowAsync<DialogScreen>(
            DialogScreen.ScreenName, closePreviouseScreen: true,
            fill: dialog => dialog.Init(Locale.GetTermTranslation(titleTerm), message, Locale.GetTermTranslation("Ok")));
    }
}
