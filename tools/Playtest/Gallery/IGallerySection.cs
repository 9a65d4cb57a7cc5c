namespace Qorvel.Playtest.Gallery;

/// <summary>The pictures of one area of the game. Every class here that implements it is used.</summary>
public interface IGallerySection
{
    IEnumerable<GalleryEntry> Entries { get; }
}
