namespace Qorvel.Profile;

public sealed record SpriteCollection(string Name, IReadOnlyList<Sprite> Collection)
{
    /// <exception cref="ArgumentOutOfRangeException">There is no such sprite; this is also logged.</exception>
    public Sprite this[int index]
    {
        get
        {
            if (index >= 0 && index < Collection.Count)
                return Collection[index];

            Log.Error($"{Name} index : {index}");
            throw new ArgumentOutOfRangeException(nameof(index), index, $"{Name} holds {Collection.Count} sprites.");
        }
    }

    public int GetLength() => Collection.Count;
}
