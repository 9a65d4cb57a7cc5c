using System.Text.Encodings.Web;
using System.Text.Json;

namespace Qorvel.LevelGen;

/// <summary>Members are written in camel case and read in any case; Persian stays readable.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Compact);

    /// <summary>For committed files, where a changed level should be a small diff.</summary>
    public static string WriteIndented<T>(T value) => JsonSerializer.Serialize(value, Indented) + "\n";

    public static T ReadFile<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Compact) ?? throw new JsonException("It holds null.");
        }
        catch (JsonException error)
        {
            throw new BadInputException($"{path} cannot be read: {error.Message}");
        }
    }

    /// <summary>Refuses a hole in a list that came from a file, which the JSON reader lets through.</summary>
    public static List<T> WithoutHoles<T>(this List<T> items, string kind)
    {
        var hole = items.FindIndex(item => item is null);
        return hole < 0 ? items : throw new BadInputException($"{kind} {hole}: it is null.");
    }
}
