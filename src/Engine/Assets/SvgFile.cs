using System.Globalization;
using System.Runtime.CompilerServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Qorvel.Engine.Assets;

/// <summary>
/// A picture of the content, of which only the root element has been read; the costly rest is read when first drawn, from
/// its recorded form where the build made one and from the SVG otherwise.
/// </summary>
internal sealed class SvgFile
{
    private readonly string _path;
    private readonly (string Path, long DrawingAt)? _recorded;
    private readonly Dictionary<string, string> _attributes;
    private readonly Lock _gate = new();
    private SKPicture? _picture;

    /// <param name="recorded">The recorded form of the picture, if the build made one; it is read in place of the SVG.</param>
    public SvgFile(string path, string? recorded)
    {
        _path = path;
        if (recorded is not null && RecordedPicture.ReadHead(recorded) is (var attributes, var drawingAt))
            (_attributes, _recorded) = (attributes, (recorded, drawingAt));
        else
            _attributes = ReadRootAttributes(path);

        Size = Numbers("viewBox") is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException("Its root has no viewBox.");
    }

    public Vector2 Size { get; }

    public IReadOnlyDictionary<string, string> Attributes => _attributes;

    public string? Attribute(string name) => _attributes.GetValueOrDefault(name);

    public float[] Numbers(string attribute) =>
    [
        .. (Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    public void Load()
    {
        lock (_gate)
            _picture ??= Parse();
    }

    public void Release()
    {
        lock (_gate)
        {
            _picture?.Dispose();
            _picture = null;
        }
    }

    public void Draw(SKCanvas canvas, SKSize size)
    {
        lock (_gate)
        {
            var picture = _picture ??= Parse();
            if (picture.CullRect.IsEmpty)
                return;

            var scale = SKMatrix.CreateScale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture, in scale);
        }
    }

    /// <summary>Null where it holds no drawing.</summary>
    /// <exception cref="InvalidDataException">It is no SVG.</exception>
    internal SKPicture? ParseSvg() => ParseWithSvgLibrary(_path);

    // The XML and SVG libraries are loaded only by the methods that name their types, and a game that reads recorded
    // pictures calls neither: were one inlined, compiling its caller would load them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Dictionary<string, string> ReadRootAttributes(string path)
    {
        try
        {
            using var reader = XmlReader.Create(File.OpenRead(path), new XmlReaderSettings { CloseInput = true });
            reader.MoveToContent();
            var attributes = new Dictionary<string, string>();
            while (reader.MoveToNextAttribute())
                attributes[reader.Name] = reader.Value;

            return attributes;
        }
        catch (XmlException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    // Only the recorded drawing is kept: the document behind it is many times larger.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static SKPicture? ParseWithSvgLibrary(string path)
    {
        try
        {
            return new SKSvg().Load(path);
        }
        catch (XmlException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private SKPicture Parse()
    {
        try
        {
            if (_recorded is (var recorded, var at) && RecordedPicture.ReadDrawing(recorded, at) is { } drawing)
                return drawing;

            if (_recorded is not null)
                Log.Warning($"The recorded picture {_recorded.Value.Path} cannot be read; its SVG is parsed instead.");

            return ParseSvg() ?? throw new IOException("It holds no drawing.");
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Error($"The picture {_path} cannot be read: {error.Message}");
            using var blank = new SKPictureRecorder();
            blank.BeginRecording(SKRect.Empty);
            return blank.EndRecording();
        }
    }
}
