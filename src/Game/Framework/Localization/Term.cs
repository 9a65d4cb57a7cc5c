namespace Qorvel.Framework.Localization;

/// <param name="Contents">In the order of <see cref="LanguageType"/>.</param>
public readonly record struct Term(string Key, IReadOnlyList<string> Contents) : IComparable<Term>
{
    public int CompareTo(Term other) => string.Compare(Key, other.Key, StringComparison.InvariantCulture);
}
