namespace Qorvel.Playtest.Gallery;

internal sealed class StartGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries => [new("first-start", driver => driver.Wait(1))];
}
