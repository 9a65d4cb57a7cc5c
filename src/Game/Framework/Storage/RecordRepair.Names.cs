using System.Text;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Qorvel.Framework.Storage;

internal static partial class RecordRepair
{
    /// <summary>
    /// Puts back under its own name a value whose stored name lost one bit, where the record lacks exactly one member that
    /// the stored name is one bit away from. Nested records and lists of records are searched too.
    /// </summary>
    /// <param name="path">Where the node lies in the record; empty for the record itself.</param>
    /// <param name="renames">Gains each name as it was stored and as it is now, by their paths.</param>
    public static void RestoreNames(JsonNode? node, JsonTypeInfo type, string path, List<(string Was, string Now)> renames)
    {
        switch (node)
        {
            case JsonObject fields when type.Kind == JsonTypeInfoKind.Object:
                var members = type.Properties.Where(member => member.Get is not null || member.Set is not null).ToList();
                var missing = members.Select(member => member.Name).Where(name => !fields.ContainsKey(name)).ToList();
                var unknown = fields.Select(field => field.Key).Where(name => members.All(member => member.Name != name)).ToList();
                foreach (var stored in unknown)
                {
                    if (missing.Where(name => IsOneBitApart(stored, name)).ToList() is not [var own])
                        continue;

                    var value = fields[stored];
                    fields.Remove(stored);
                    fields[own] = value;
                    missing.Remove(own);
                    renames.Add((path + stored, path + own));
                }

                foreach (var member in members)
                {
                    if (fields[member.Name] is { } child)
                        RestoreNames(child, RecordFields.InfoOf(member.PropertyType, type), $"{path}{member.Name}.", renames);
                }

                break;
            case JsonArray list when type.Kind == JsonTypeInfoKind.Enumerable && type.ElementType is { } element:
                var elements = RecordFields.InfoOf(element, type);
                if (elements.Kind != JsonTypeInfoKind.Object)
                    break;

                foreach (var (index, item) in list.Index())
                    RestoreNames(item, elements, $"{path.TrimEnd('.')}[{index}].", renames);
                break;
        }
    }

    /// <summary>Whether the two names differ in exactly one bit of their UTF-8 bytes.</summary>
    public static bool IsOneBitApart(string first, string second)
    {
        var (a, b) = (Encoding.UTF8.GetBytes(first), Encoding.UTF8.GetBytes(second));
        if (a.Length != b.Length)
            return false;

        var bits = 0;
        for (var index = 0; index < a.Length; index++)
            bits += System.Numerics.BitOperations.PopCount((uint)(a[index] ^ b[index]));
        return bits == 1;
    }
}
