using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Qorvel.Framework.Storage;

/// <summary>
/// Reads a record whose fields may hold what they cannot: a number past its field's range or with a fraction reads as the
/// nearest whole number that the field holds, and a value of another kind as the field's default. Each entry of a list is
/// mended alone, in the same way. The rest of the record reads as it stands.
/// </summary>
internal static partial class RecordRepair
{
    // More than any record holds values within the bounds of its lists; a text that needs more is no record of its kind.
    private const int MostMends = 1024;

    // Beyond any whole number that a field holds, and within what a decimal holds.
    private const double Far = 1e28;

    /// <returns>
    /// The record; for each field mended its path, what it held and what it reads as; each name put back; and the text with
    /// its names put back.
    /// </returns>
    /// <exception cref="JsonException">The text is no record of this kind.</exception>
    public static (T? Record, List<(string Field, string Was, string Now)> Mends, List<(string Was, string Now)> Renames, JsonElement Named)
        Read<T>(JsonElement text, JsonSerializerOptions json)
    {
        var stored = NodeOf(text);
        List<(string, string)> renames = [];
        RestoreNames(stored, json.GetTypeInfo(typeof(T)), "", renames);
        var named = renames.Count == 0 ? text : JsonSerializer.SerializeToElement(stored);
        List<(string, string, string)> mends = [];
        SettleLists(stored, json.GetTypeInfo(typeof(T)), "", mends);
        while (true)
        {
            try
            {
                return (stored.Deserialize<T>(json), mends, renames, named);
            }
            catch (JsonException error) when (mends.Count < MostMends && Mend(stored, error.Path, json.GetTypeInfo(typeof(T))) is { } mend)
            {
                mends.Add(mend);
            }
        }
    }

    /// <summary>A member named twice reads as its last value, as the reader takes it; a node cannot hold both.</summary>
    private static JsonNode? NodeOf(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var fields = new JsonObject();
                foreach (var field in element.EnumerateObject())
                    fields[field.Name] = NodeOf(field.Value);
                return fields;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(NodeOf)]);
            case JsonValueKind.Null:
                return null;
            default:
                return JsonValue.Create(element);
        }
    }

    private static (string, string, string)? Mend(JsonNode? root, string? path, JsonTypeInfo record)
    {
        if (path is null || root is null || Steps(path) is not { Count: > 0 } steps)
            return null;

        var (parent, type) = (root, record);
        foreach (var step in steps[..^1])
        {
            if (Child(parent, step) is not { } child || MemberType(type, step) is not { } inner)
                return null;
            (parent, type) = (child, inner.Info);
        }

        if (MemberType(type, steps[^1]) is not { } field)
            return null;

        var was = Child(parent, steps[^1]);
        var now = IsTextEntry(steps[^1], field.Type) ? JsonValue.Create("") : Nearest(was, field.Type);
        if (was?.ToJsonString() == now?.ToJsonString())
            return null;

        if (steps[^1] is int index)
            parent.AsArray()[index] = now;
        else
            parent.AsObject()[(string)steps[^1]] = now;
        return (path.TrimStart('$', '.'), was?.ToJsonString() ?? "null", now?.ToJsonString() ?? "null");
    }

    private static JsonNode? Nearest(JsonNode? was, Type type)
    {
        var whole = NumberOf(was) is { } read ? (decimal)Math.Clamp(Math.Truncate(read), -Far, Far) : (decimal?)null;
        return (Type.GetTypeCode(type), whole) switch
        {
            (TypeCode.Int32, { } number) => JsonValue.Create((int)Math.Clamp(number, int.MinValue, int.MaxValue)),
            (TypeCode.UInt32, { } number) => JsonValue.Create((uint)Math.Clamp(number, uint.MinValue, uint.MaxValue)),
            (TypeCode.Int64, { } number) => JsonValue.Create((long)Math.Clamp(number, long.MinValue, long.MaxValue)),
            _ => JsonSerializer.SerializeToNode(type.IsValueType ? Activator.CreateInstance(type) : null, type),
        };
    }

    /// <returns>A number, or a text that holds one; null for anything else.</returns>
    private static double? NumberOf(JsonNode? node) => node switch
    {
        JsonValue number when number.GetValueKind() == JsonValueKind.Number => number.TryGetValue(out double value)
            ? value
            : number.ToJsonString().StartsWith('-') ? double.NegativeInfinity : double.PositiveInfinity,
        JsonValue text when text.TryGetValue(out string? digits)
            && double.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) => value,
        _ => null,
    };

    private static JsonNode? Child(JsonNode node, object step) => (node, step) switch
    {
        (JsonArray list, int index) when index < list.Count => list[index],
        (JsonObject fields, string name) => fields[name],
        _ => null,
    };

    /// <returns>The type of what a step of a path reaches, and its options; null where the record has no such member.</returns>
    private static (Type Type, JsonTypeInfo Info)? MemberType(JsonTypeInfo? owner, object step)
    {
        var type = (owner?.Kind, step) switch
        {
            (JsonTypeInfoKind.Enumerable, int) => owner.ElementType,
            (JsonTypeInfoKind.Object, string name) => owner.Properties.FirstOrDefault(member => member.Name == name)?.PropertyType,
            _ => null,
        };
        if (type is null)
            return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        return (type, owner!.Options.GetTypeInfo(type));
    }

    private static List<object>? Steps(string path)
    {
        var steps = StepPattern().Matches(path).Select(step => step.Groups["index"].Success
            ? (object)int.Parse(step.Groups["index"].Value, CultureInfo.InvariantCulture)
            : step.Groups["name"].Success ? step.Groups["name"].Value : step.Groups["quoted"].Value).ToList();
        return string.Concat(StepPattern().Matches(path).Select(step => step.Value)) == path.TrimStart('$') ? steps : null;
    }

    [GeneratedRegex(@"\.(?<name>[^.\[\]']+)|\['(?<quoted>[^']*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex StepPattern();
}
