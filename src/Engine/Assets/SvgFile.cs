using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Qorvel.Engine.Assets;

/// <summary>An SVG file of which only the root element has been read; the costly rest is parsed when first drawn.</summary>
internal sealed class SvgFile
{
    private readonly string _path;
    private readonly Dictionary<string, string> _attributes = [];
    private readonly Lock _gate = new();
    private SKPicture? _picture;

    public SvgFile(string path)
    {
        _path = path;
        try
        {
            using var reader = XmlReader.Create(File.OpenRead(path), new XmlReaderSettings { CloseInput = true });
            reader.MoveToContent();
            while (reader.MoveToNextAttribute())
                _attributes[reader.Name] = reader.Value;
        }
        catch (XmlException error)
        {
            throw new InvalidDataException(error.Message, error);
        }

        Size = Numbers("viewBox") is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new InvalidDataException("Its root has no viewBox.");
    }

    public Vector2 Size { get; }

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

    // Only the recorded drawing is kept: the document behind it is many times larger.
    private SKPicture Parse()
    {
        try
        {
            return new SKSvg().Load(_path) ?? throw new IOException("It holds no drawing.");
        }
        catch (Exception error) when (error is XmlException or IOException)
        {
            Log.Error($"The picture {_path} cannot be read: {error.Message}");
            using var blank = new SKPictureRecorder();
            blank.BeginRecording(SKRect.Empty);
            return blank.EndRecording();
        }
    }
}
