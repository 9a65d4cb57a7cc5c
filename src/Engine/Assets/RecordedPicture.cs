using System.Text;
using SkiaSharp;

namespace Qorvel.Engine.Assets;

/// <summary>
/// An SVG's drawing as Skia records it, with the root element's attributes before it. The build writes one beside each
/// picture of the content, so that a start neither parses an SVG nor loads the libraries that would.
/// </summary>
public static class RecordedPicture
{
    public const string Extension = ".pic";

    private const string Mark = "Wendrel recorded picture 1";

    /// <summary>Where the recorded form of <paramref name="svg"/> lies: art/icons/coin.svg is art/icons/coin.pic.</summary>
    public static string PathFor(string svg) => Path.ChangeExtension(svg, Extension);

    /// <summary>Parses <paramref name="svg"/> and writes its recorded form, whole or not at all.</summary>
    /// <exception cref="InvalidDataException">The SVG is no picture.</exception>
    public static void Record(string svg, string destination)
    {
        var file = new SvgFile(svg, recorded: null);
        var picture = file.ParseSvg() ?? throw new InvalidDataException($"{svg} holds no drawing.");
        using (picture)
        using (var data = picture.Serialize())
        {
            var temporary = destination + ".tmp";
            using (var stream = File.Create(temporary))
            using (var writer = new BinaryWriter(stream, Encoding.UTF8))
            {
                writer.Write(Mark);
                writer.Write(file.Attributes.Count);
                foreach (var (name, value) in file.Attributes)
                {
                    writer.Write(name);
                    writer.Write(value);
                }

                writer.Write(data.AsSpan());
            }

            File.Move(temporary, destination, overwrite: true);
        }
    }

    /// <returns>The root's attributes, and where the drawing begins; null for a file of another kind or version.</returns>
    internal static (Dictionary<string, string> Attributes, long DrawingAt)? ReadHead(string path)
    {
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path), Encoding.UTF8);
            if (reader.ReadString() != Mark)
                return null;

            var count = reader.ReadInt32();
            if (count is < 0 or > 1000)
                return null;

            var attributes = new Dictionary<string, string>(count);
            for (var i = 0; i < count; i++)
                attributes[reader.ReadString()] = reader.ReadString();

            return (attributes, reader.BaseStream.Position);
        }
        catch (Exception error) when (error is EndOfStreamException or IOException or FormatException)
        {
            return null;
        }
    }

    /// <returns>
    /// Null where Skia cannot read it, as after an update of Skia that changed its form, or where it is gone or unreadable.
    /// </returns>
    internal static SKPicture? ReadDrawing(string path, long at)
    {
        try
        {
            // Read outside the managed heap, where a large picture would soon bring on a full collection.
            using var file = SKData.Create(path);
            if (file is null || at >= file.Size)
                return null;

            using var drawing = file.Subset((ulong)at, (ulong)(file.Size - at));
            return SKPicture.Deserialize(drawing);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
