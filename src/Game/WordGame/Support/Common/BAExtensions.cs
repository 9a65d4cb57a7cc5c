/*
 * Adds helpers for parsing, hashing, indexed loops and copying components by reflection.
 * AddComponent creates and attaches an object of the source's runtime type, then lets
 * CopyComponent fill it.
 */
using System.Globalization;
using System.Reflection;

namespace Qorvel.WordGame.Support.Common;

public static class BAExtensions
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Null, malformed and overflowing texts all give the default: "2147483648" does, being one
    /// above the largest int.
    /// </summary>
    public static int ToIntOrDefault(this string? s, int defval) =>
        int.TryParse(s, CultureInfo.InvariantCulture, out var value) ? value : defval;

    /// <summary>Unlike the built-in hash, the same in every run and on every machine.</summary>
    public static int GetCrossPlatformHashCode(this string s) => s.Aggregate(0, (hash, unit) => unchecked(hash * 31 + unit));

    /// <summary>Copies what the exact type declares, and nothing that it inherits.</summary>
    public static T CopyComponent<T>(this Component component, T other) where T : Component
    {
        var type = component.GetType();
        // Runtime types are compared, so a shared base type T is not enough.
        if (type != other.GetType())
            throw new ArgumentException($"Type mismatch when copying components; {type} <- {other.GetType()}");

        foreach (var property in type.GetProperties(OwnMembers))
        {
            if (property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0)
                property.SetValue(component, property.GetValue(other));
        }

        // Fields come after properties, so the source's raw values replace whatever the setters
        // computed. References are copied as they are, and both components then share those
        // objects.
        foreach (var member in type.GetFields(OwnMembers))
            member.SetValue(component, member.GetValue(other));

        return (T)component;
    }

    /// <summary>
    /// The runtime type needs a public parameterless constructor.
    /// </summary>
    public static T AddComponent<T>(this SceneObject go, T copyFrom) where T : Component =>
        go.Add((Component)Activator.CreateInstance(copyFrom.GetType())!).CopyComponent(copyFrom);

    public static void EnumerateEach<T>(this IEnumerable<T> ie, Action<T, int> action)
    {
        // Index yields the position first, while the action takes the item first.
        foreach (var (index, item) in ie.Index())
            action(item, index);
    }
}
