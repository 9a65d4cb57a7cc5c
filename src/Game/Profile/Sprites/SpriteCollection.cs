namespace Qorvel.Profile;

public sealed record SpriteCollection(string Name, IReadOnlyList<Sprite> Collection)
{
    /// <exception cref="ArgumentOutOfRangeException">There is no such sprite; this is also logged.</exception>
    public Sprite this[int index] => At(Name, Collection, index);

    public int GetLength() => Collection.Count;

    /// <exception cref="ArgumentOutOfRangeException">There is no such entry; this is also logged.</exception>
    internal static T At<T>(string name, IReadOnlyList<T> collection, int index)
    {
        if (index >= 0 && index < collection.Count)
            return collection[index];

        Log.Error($"{name} index : {index}");
        throw new ArgumentOutOfRangeException(nameof(index), index, $"{name} holds {collection.Count} sprites.");
    }
}
