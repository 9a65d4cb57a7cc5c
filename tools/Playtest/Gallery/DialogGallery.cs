using Qorvel.Playtest.Driving;
using Qorvel.Screens.Menu.Dialogs;
using static Qorvel.Playtest.Gallery.Samples;

namespace Qorvel.Playtest.Gallery;

internal sealed class DialogGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("dialog-message", driver => driver.Open<DialogScreen>(DialogScreen.ScreenName)
            .Init(Shaped("Welcome", "خوش آمدی"), Story, Shaped("Continue", "ادامه"))),
        new("dialog-yes-no", driver => driver.Open<MessageYesNoScreen>(MessageYesNoScreen.ScreenName).Init(
            Shaped("Leave the team", "ترک تیم"),
            Raw("Do you really want to leave your team?", "مطمئنی که می‌خواهی از تیم بیرون بروی؟"),
            Shaped("Yes", "بله"),
            Shaped("No", "نه"),
            callContinue: null)),
        new("dialog-wait", driver => driver.Open<WaitScreen>(WaitScreen.ScreenName)),
    ];
}
