using System.Buffers;

namespace Qorvel.Engine.Storage;

/// <summary>Keeps a name that came from outside (a server, a save) from reaching beyond its folder.</summary>
public static class SafePath
{
    private static readonly SearchValues<char> Forbidden = SearchValues.Create("\\:*?\"<>|");

    /// <summary>Whether the name is relative, with "/" between its parts, and means the same on every system.</summary>
    public static bool IsSafe(string name) => name.Split('/').All(part =>
        part.Length > 0 && part[^1] is not ('.' or ' ') && !part.ContainsAny(Forbidden) && !part.Any(char.IsControl));

    /// <exception cref="ArgumentException">The name is not <see cref="IsSafe">safe</see>.</exception>
    public static string Combine(string folder, string name) => IsSafe(name)
        ? Path.Combine(folder, name)
        : throw new ArgumentException($"\"{name}\" is not a usable file name.", nameof(name));
}
