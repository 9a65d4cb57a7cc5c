namespace Qorvel.Profile;

/// <summary>The keys of localized pictures, for pictures that differ by language, such as one that draws a digit.</summary>
public sealed record LocalizedSpriteCollection(string Name, IReadOnlyList<string> Collection)
{
    /// <returns>The picture of the current language.</returns>
    /// <exception cref="ArgumentOutOfRangeException">There is no such picture; this is also logged.</exception>
    public Sprite? this[int index] => LocalizeDetect.Current.GetLocalizedSprite(SpriteCollection.At(Name, Collection, index));
}
