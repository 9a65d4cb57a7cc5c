using Qorvel.Engine.Storage;
using Qorvel.Playtest.Driving;
using Qorvel.Playtest.Gallery;

namespace Qorvel.Playtest.Tests;

/// <summary>The whole gallery, taken once for the tests that look at it.</summary>
public sealed class GalleryRun : IDisposable
{
    private readonly PrivateFolder _folder = PrivateFolder.Temporary();

    public GalleryRun()
    {
        Entries = [.. GalleryWriter.AllEntries()];
        Result = GalleryWriter.Write(Entries, _folder.Path, new DriverOptions { Size = (180, 320) });
    }

    public IReadOnlyList<GalleryEntry> Entries { get; }

    public GalleryResult Result { get; }

    public string Folder => _folder.Path;

    public void Dispose() => _folder.Dispose();
}

/// <summary>The tests that share one <see cref="GalleryRun"/>.</summary>
[CollectionDefinition(Name)]
public sealed class GalleryCollection : ICollectionFixture<GalleryRun>
{
    public const string Name = "Gallery";
}
