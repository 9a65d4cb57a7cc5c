/*
 * Opens the message, yes-no and waiting dialogs for the gallery, each in a game of its own that
 * AtHome starts with a returning player's progress. The first two get their texts through Init, in
 * English and Persian.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Screens.Menu.Dialogs;
using static Qorvel.Playtest.Gallery.Samples;

namespace Qorvel.Playtest.Gallery;

internal sealed class DialogGallery : IGallerySection
{
    /// <summary>
    /// The dialogs are opened but not answered, so the yes-no dialog can do with a null
    /// callContinue.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        AtHome("dialog-message", driver => driver.Open<DialogScreen>(DialogScreen.ScreenName)
            .Init(Shaped("Welcome", "خوش آمدی"), Story, Shaped("Continue", "ادامه"))),
        AtHome("dialog-yes-no", driver => driver.Open<MessageYesNoScreen>(MessageYesNoScreen.ScreenName).Init(
            Shaped("Leave the team", "ترک تیم"),
            Raw("Do you really want to leave your team?", "مطمئنی که می‌خواهی از تیم بیرون بروی؟"),
            Shaped("Yes", "بله"),
            Shaped("No", "نه"),
            callContinue: null)),
        AtHome("dialog-wait", driver => driver.Open<WaitScreen>(WaitScreen.ScreenName)),
    ];

    /// <summary>Over the menu of a returning player, so that no first guide stands above the dialog.</summary>
    private static GalleryEntry AtHome(string name, Action<Driver> show) =>
        new(name, show) { Configure = options => options with { Prepare = new ReturningPlayer(Level: 23, Coins: 240).Prepare } };
}
