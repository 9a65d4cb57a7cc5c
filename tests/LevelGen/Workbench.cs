/*
 * Gives a test its own folder and runs the tool in-process on paths inside it. Names are relative
 * to the folder, and the indexer turns them into the full paths that the commands receive. Inputs
 * are written first, then the tool is run through Run or Refuse, and results are read back;
 * disposing deletes the folder.
 */
using System.Text.Json.Nodes;
using Qorvel.LevelGen.Commands;

namespace Qorvel.LevelGen.Tests;

/// <summary>Runs the tool on the files of a temporary folder.</summary>
internal sealed class Workbench : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("levelgen-");

    public string this[string name] => Path.Combine(_folder.FullName, name);

    /// <summary>
    /// Creates missing parent folders and returns the full path, so a call can stand directly among
    /// a command's arguments.
    /// </summary>
    public string Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[name])!);
        File.WriteAllText(this[name], text);
        return this[name];
    }

    public JsonNode Read(string name) => JsonNode.Parse(File.ReadAllText(this[name]))!;

    /// <returns>What the tool printed.</returns>
    public string Run(params string[] args)
    {
        StringWriter output = new(), errors = new();
        // The tool's own error text becomes the assertion's message when the exit code is not 0.
        Assert.True(LevelGenCommand.Run(args, output, errors) == 0, errors.ToString());
        return output.ToString();
    }

    /// <summary>Expects a failure that changes no file.</summary>
    /// <returns>The error message.</returns>
    public string Refuse(params string[] args)
    {
        // Taken after the arguments were evaluated, so input files written within the call are
        // already in it.
        var before = Files();
        var errors = new StringWriter();
        Assert.NotEqual(0, LevelGenCommand.Run(args, TextWriter.Null, errors));
        Assert.Equal(before, Files());
        return errors.ToString();
    }

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Compares paths and texts; an empty folder leaves no trace here.
    /// </summary>
    private Dictionary<string, string> Files() =>
        Directory.EnumerateFiles(_folder.FullName, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllText);
}
