namespace Qorvel.Framework.Localization;

/// <param name="Contents">In the order of <see cref="LanguageType"/>.</param>
public readonly record struct LocalizedImage(string Key, IReadOnlyList<Sprite> Contents) : IComparable<LocalizedImage>
{
    public int CompareTo(LocalizedImage other) => string.Compare(Key, other.Key, StringComparison.InvariantCulture);
}
