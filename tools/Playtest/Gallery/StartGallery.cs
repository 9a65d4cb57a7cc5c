using Qorvel.Playtest.Driving;
using Qorvel.Scenes;

namespace Qorvel.Playtest.Gallery;

internal sealed class StartGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("first-start", driver => driver.Wait(1)),
        new("startup", driver => Cover(driver)),
        new("startup-failed", driver => Cover(driver).ShowFailure(new IOException("No space left on device."))),
    ];

    // The game's own cover is gone within a few frames.
    private static StartupCover Cover(Driver driver) => driver.World.Scenes.Add(StartupCover.OnItsCanvas());
}
