using System.Collections.Concurrent;

namespace Qorvel.Engine.Assets;

public sealed partial class AssetLibrary
{
    private readonly ConcurrentDictionary<string, SvgSprite> _sprites = new();

    public bool HasSprite(string path) => FindPicture(path) is not null;

    /// <summary>Cheap: the picture is not parsed until it is preloaded or drawn.</summary>
    /// <param name="path">Within the art folder: "icons/coin" is art/icons/coin.svg.</param>
    public SvgSprite Sprite(string path) => _sprites.GetOrAdd(
        path,
        static (path, library) => new SvgSprite(path, Read($"art/{path}", library.FindPicture(path), file => new SvgFile(file, Recorded(file)))),
        this);

    /// <summary>Parses pictures on a worker, so that the frame that first shows them does not have to.</summary>
    public Task Preload(params IReadOnlyList<string> paths) => background.Run(() =>
    {
        foreach (var path in paths)
            Sprite(path).File?.Load();
    });

    /// <summary>Frees a parsed picture. Its sprite stays usable, and parses it again when needed.</summary>
    public void Release(string path) => _sprites.GetValueOrDefault(path)?.File?.Release();

    private string? FindPicture(string path) => Find($"art/{path}", ".svg");

    private static string? Recorded(string svg) => RecordedPicture.PathFor(svg) is var recorded && File.Exists(recorded) ? recorded : null;
}
