using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qorvel.WordGame.Support.Common;

/// <summary>
/// The JSON of the word game's stored records and server replies: members under their own names, fields included.
/// </summary>
public static class LenientJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <returns>Null for an empty text.</returns>
    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string? text) where T : class =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, Options);

    /// <returns>Null for an empty text, and a new record for one that cannot be read.</returns>
    public static T? ReadOrNew<T>(string? text) where T : class, new() => TryRead(text, out T? value, out _) ? value : new T();

    /// <param name="fault">Why the text cannot be read.</param>
    public static bool TryRead<T>(string? text, out T? value, out string fault) where T : class
    {
        try
        {
            (value, fault) = (Read<T>(text), "");
            return true;
        }
        catch (JsonException error)
        {
            (value, fault) = (null, error.Message);
            return false;
        }
    }
}
