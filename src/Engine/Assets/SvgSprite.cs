using Qorvel.Engine.Rendering;
using SkiaSharp;

namespace Qorvel.Engine.Assets;

/// <summary>A picture from the content. One whose file is missing draws nothing.</summary>
public sealed record SvgSprite : Sprite
{
    internal SvgSprite(string path, SvgFile? file) => (Path, File) = (path, file);

    /// <summary>Such as "icons/coin".</summary>
    public string Path { get; }

    public override Vector2 Size => File?.Size ?? new Vector2(100);

    internal SvgFile? File { get; }

    /// <summary>The root element's attribute data-<paramref name="name"/>.</summary>
    public string? Data(string name) => File?.Attribute($"data-{name}");

    /// <summary>
    /// The part that the root's attribute data-<paramref name="name"/>="x y width height" marks; without one, the
    /// whole.
    /// </summary>
    public Sprite Region(string name) => File?.Numbers($"data-{name}") is [var x, var y, var width, var height]
        ? new CroppedSprite(this, SKRect.Create(x, y, width, height))
        : this;

    public override void Draw(SKCanvas canvas, SKSize size) => File?.Draw(canvas, size);

    public override void Load() => File?.Load();
}
