using Qorvel.Engine.Assets;

// Records every SVG under the art folder in the output folder, keeping the tree, so that the game reads no SVG at a start.
// Only pictures newer than their recording are recorded again, and recordings whose SVG is gone are removed.
if (args is not [var art, var output])
{
    Console.Error.WriteLine("Usage: ArtRecorder ART_FOLDER OUTPUT_FOLDER");
    return 2;
}

var recorded = 0;
foreach (var svg in Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories))
{
    var destination = RecordedPicture.PathFor(Path.Combine(output, Path.GetRelativePath(art, svg)));
    if (File.Exists(destination) && File.GetLastWriteTimeUtc(destination) >= File.GetLastWriteTimeUtc(svg))
        continue;

    Directory.CreateDirectory(Path.GetDirectoryName(destination)!);
    try
    {
        RecordedPicture.Record(svg, destination);
        recorded++;
    }
    catch (InvalidDataException error)
    {
        Console.Error.WriteLine($"{svg}: {error.Message}");
        return 1;
    }
}

var removed = 0;
foreach (var picture in Directory.Exists(output) ? Directory.GetFiles(output, "*" + RecordedPicture.Extension, SearchOption.AllDirectories) : [])
{
    if (!File.Exists(Path.ChangeExtension(Path.Combine(art, Path.GetRelativePath(output, picture)), ".svg")))
    {
        File.Delete(picture);
        removed++;
    }
}

Console.WriteLine($"Recorded {recorded} pictures and removed {removed}.");
return 0;
