/*
 * Loads texts and pictures from JSON files and finds them by key and language. Load gathers both
 * kinds of entries through Entries, Init copies them into the dictionaries, and Translate and
 * TranslateImage search those through Find. Init must run before the first lookup, since until
 * then the dictionaries are empty. Missing content gives a warning and an empty text or a null
 * picture, not an exception.
 */
using System.Text.Json;

namespace Qorvel.Framework.Localization;

/// <summary>
/// Every term and localized picture, merged from one file for each feature. A file maps keys to their contents in the order of
/// <see cref="LanguageType"/>. Of two entries with one key the first holds; the content check refuses the second.
/// </summary>
public sealed class LocalizeDataCollection(IReadOnlyList<Term> terms, IReadOnlyList<LocalizedImage> images)
{
    /// <summary>Begins each warning about a missing text or picture.</summary>
    public const string LogTag = "Localization";

    private const string Folder = "data/LocalizeDataCollection";

    private readonly Dictionary<string, IReadOnlyList<string>> _termsDictionary = new(terms.Count);
    private readonly Dictionary<string, IReadOnlyList<Sprite>> _imagesDictionary = new(images.Count);

    public IReadOnlyList<Term> Terms => terms;

    public IReadOnlyList<LocalizedImage> Images => images;

    public static LocalizeDataCollection Load() => new(
        [.. Entries(Folder, PersianSpacing.Mark).Select(entry => new Term(entry.Key, entry.Contents))],
        [.. Entries($"{Folder}/images", World.Current.Assets.Sprite)
            .Select(entry => new LocalizedImage(entry.Key, entry.Contents))]);

    public void Init()
    {
        foreach (var term in terms)
            _termsDictionary.TryAdd(term.Key, term.Contents);

        foreach (var image in images)
            _imagesDictionary.TryAdd(image.Key, image.Contents);
    }

    public string Translate(string? key, LanguageType language) =>
        string.IsNullOrEmpty(key) ? "" : Find(_termsDictionary, key, language, LogTag) ?? "";

    public Sprite? TranslateImage(string? key, LanguageType language)
    {
        if (!string.IsNullOrEmpty(key))
            return Find(_imagesDictionary, key, language, $"{LogTag} Image");

        Log.Warning($"{LogTag} Image -> key is empty or null!");
        return null;
    }

    /// <summary>
    /// The language's number is the index into the contents: a list of one text serves language 0
    /// only, and a higher number gives null and the second warning. An empty text counts as
    /// content.
    /// </summary>
    private static T? Find<T>(Dictionary<string, IReadOnlyList<T>> table, string key, LanguageType language, string tag)
        where T : class
    {
        if (!table.TryGetValue(key, out var contents))
            Log.Warning($"{tag} -> key:{key} was not found!");
        else if (contents.ElementAtOrDefault((int)language) is { } content)
            return content;
        else
            Log.Warning($"{tag} -> key:{key} has not content for language:{language}!");

        return null;
    }

    private static List<(string Key, T[] Contents)> Entries<T>(string folder, Func<string, T> read)
    {
        List<(string, T[])> entries = [];
        // Only the folder's top level is searched, so reading the terms leaves the images
        // subfolder alone.
        var files = Directory.GetFiles(Path.Combine(World.Current.Assets.Root, folder), "*.json");
        // GetFiles promises no order, so sorting settles which entry Init keeps when a key occurs
        // twice: one in a.json wins over one in b.json.
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(file));
                foreach (var entry in document.RootElement.EnumerateObject())
                    entries.Add(
                        (entry.Name, [.. entry.Value.EnumerateArray().Select(content => read(content.GetString() ?? ""))]));
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                // Adds the file's name to the error. A number in place of a text also ends here,
                // because GetString throws InvalidOperationException for it.
                throw new InvalidDataException($"{folder}/{Path.GetFileName(file)} cannot be read: {error.Message}", error);
            }
        }

        return entries;
    }
}
