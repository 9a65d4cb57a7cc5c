using Qorvel.Playtest.Driving;
using Qorvel.Social;

namespace Qorvel.Playtest.Gallery;

internal sealed class AccountGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("account-login", driver => driver.Open<FormScreen>(LoginScreen.ScreenName)),
        new("account-registration", driver => driver.Open<FormScreen>(RegisterationScreen.ScreenName)),
        new("account-support", driver => driver.Open<FormScreen>(SupportScreen.ScreenName)),
    ];
}
