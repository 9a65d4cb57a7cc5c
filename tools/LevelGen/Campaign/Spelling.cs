namespace Qorvel.LevelGen.Campaign;

public static class Spelling
{
    private const string Alphabet = "آابپتثجچحخدذرزژسشصضطظعغفقکگلمنوهی";

    public static bool IsPersian(string word) => word.All(Alphabet.Contains);

    /// <summary>The word as it is swiped: the wheel has no alef with madda.</summary>
    public static string Fold(string word) => word.Replace('آ', 'ا');

    /// <summary>The letters that a word needs, sorted, so that anagrams have the same wheel.</summary>
    public static string WheelOf(string word) => string.Concat(Fold(word).Order());

    /// <summary>Every wheel that can be made of some of this wheel's letters, itself included.</summary>
    public static IEnumerable<string> PartsOf(string wheel) =>
        Enumerable.Range(1, (1 << wheel.Length) - 1)
            .Select(mask => string.Concat(wheel.Where((_, i) => (mask >> i & 1) == 1)))
            .Distinct();
}
