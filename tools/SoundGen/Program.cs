/*
 * Renders and encodes the catalogue's sounds in parallel, exiting with 1 on a file or encoder
 * error.
 */
using Qorvel.SoundGen;

// A leading hyphen is refused, so --help prints the usage instead of naming a folder.
if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: SoundGen FOLDER   writes every sound of the game there, normally into content/sounds");
    return 2;
}

try
{
    await Parallel.ForEachAsync(Catalogue.All, async (sound, _) =>
        await OggFile.WriteAsync(Path.Combine(folder, sound.FileName), sound.Render()));
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

Console.WriteLine($"Wrote {Catalogue.All.Count} sounds to {folder}");
return 0;
