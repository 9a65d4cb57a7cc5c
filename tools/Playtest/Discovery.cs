namespace Qorvel.Playtest;

/// <summary>Finds commands, options and gallery entries by their type, so that adding one takes a single file.</summary>
internal static class Discovery
{
    public static IReadOnlyList<T> CreateAll<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
    ];
}
