/*
 * Reads a JSON array of bundle names and fingerprints the folders they name. Read builds the
 * instance and fixes the folder against which HashOf resolves a bundle. HashOf keeps no result, so
 * each call reads the bundle's files again.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Qorvel.Engine.Assets;

/// <summary>A JSON array that names the bundles lying beside it.</summary>
public sealed class BundleManifest
{
    private readonly string _folder;

    private BundleManifest(string folder, string[] names) => (_folder, Names) = (folder, names);

    public IReadOnlyList<string> Names { get; }

    /// <summary>32 hexadecimal digits that change with the name or the content of any file in the bundle.</summary>
    public string HashOf(string bundle)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var folder = Storage.SafePath.Combine(_folder, bundle);
        // Sorted, because the file system promises no order and the hash depends on it. A missing
        // folder counts as one with no files.
        foreach (var file in (Directory.Exists(folder) ? Directory.GetFiles(folder) : []).Order(StringComparer.Ordinal))
        {
            // The closing zero character marks where the name ends and the content begins.
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(file) + '\0'));
            hash.AppendData(File.ReadAllBytes(file));
        }

        // Half of the 32 hash bytes, which gives the 32 digits.
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 16);
    }

    internal static BundleManifest Read(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(file));
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Array || root.EnumerateArray().Any(name => name.ValueKind != JsonValueKind.String))
            throw new InvalidDataException("It is not a list of names.");

        return new BundleManifest(Path.GetDirectoryName(file)!, [.. root.EnumerateArray().Select(name => name.GetString()!)]);
    }
}
