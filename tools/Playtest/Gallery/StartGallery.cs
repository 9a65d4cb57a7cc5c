using Qorvel.Playtest.Driving;
using Qorvel.Scenes;

namespace Qorvel.Playtest.Gallery;

internal sealed class StartGallery : IGallerySection
{
    // A new player's first guide is part of the first start, and the cover stands above it.
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("first-start", driver => driver.Wait(1)) { ShowsGuide = true },
        new("startup", driver => Cover(driver)) { ShowsGuide = true },
        new("startup-failed", driver => Cover(driver).ShowFailure(new IOException("No space left on device."))) { ShowsGuide = true },
    ];

    // The game's own cover is gone within a few frames.
    private static StartupCover Cover(Driver driver) => driver.World.Scenes.Add(StartupCover.OnItsCanvas());
}
