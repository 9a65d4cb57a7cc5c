/*
 * Lays out the SVG files of the content folders as contact sheets, one gallery entry for each
 * sheet. PicturesIn lists a folder's files and Contacts sets them in a grid. The sheets are marked
 * as showing every language's art, so GalleryWriter does not check their digits.
 */
using Qorvel.Engine;
using Qorvel.Engine.Scenes;
using Qorvel.Look;
using static Qorvel.Look.Ui;

namespace Qorvel.Playtest.Gallery;

/// <summary>Every picture of the content, as the engine draws it.</summary>
internal sealed class ArtGallery : IGallerySection
{
    private const float Gap = 8;

    public IEnumerable<GalleryEntry> Entries => new[]
    {
        Sheet.Of("art-backgrounds", () => Contacts(columns: 5, aspect: 16f / 9, "backgrounds")),
        Sheet.Of("art-icons", () => Contacts(columns: 8, aspect: 1, "icons", "letters")),
        Sheet.Of("art-badges", () => Contacts(columns: 7, aspect: 1, "badges")),
        Sheet.Of("art-props", () =>
            Contacts(columns: 6, aspect: 1, "chests", "shop", "cards", "guide", "brand", "ornaments", "effects")),
    }.Select(sheet => sheet with { ShowsEveryLanguagesArt = true });

    private static SceneObject Contacts(int columns, float aspect, params string[] folders)
    {
        // Leaves a gap on both sides of each column: a viewport 728 wide with 5 columns gives (728
        // - 8) / 5 - 8 = 136.
        var width = (Viewport.Width - Gap) / columns - Gap;
        var pictures = folders.SelectMany(PicturesIn).Select(path => Picture(path, width).Owner);
        return Tilework().Holding(Grid(columns, new Vector2(width, width * aspect), Gap, [.. pictures]).Unmirrored());
    }

    /// <summary>
    /// Sorted by ordinal, since the file system promises no order.
    /// </summary>
    private static IEnumerable<string> PicturesIn(string folder) =>
        Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "content", "art", folder), "*.svg")
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
            .Order(StringComparer.Ordinal);
}
