namespace Qorvel.Tutorial;

/// <summary>The tutorials, in the order in which they are offered.</summary>
public sealed record TutorialConfigData
{
    public Sprite? HandTemplate { get; init; }

    public bool TutorialEnable { get; init; }

    public IReadOnlyList<TutorialOrder> TotutiralFeed { get; init; } = [];

    public int TutorialCount => TotutiralFeed.Count;

    /// <summary>The first index, from the given one on, of a tutorial that a player at that level can still start.</summary>
    public int FirstDue(int index, int playerLevel)
    {
        index = Math.Max(index, 0);
        while (index < TutorialCount && (TotutiralFeed[index].TutorialLevel < playerLevel || TotutiralFeed[index].IsDepenet))
            index++;

        return index;
    }

    /// <param name="TutorialKey">The name of its asset.</param>
    /// <param name="TutorialLevel">A game started beyond this level passes it over.</param>
    /// <param name="IsDepenet">It is reached only by finishing the tutorial before it.</param>
    public sealed record TutorialOrder(string TutorialKey, int TutorialLevel, bool IsDepenet = false);
}
