namespace Qorvel.Server.Http;

/// <summary>Bounds on what players type and other players see.</summary>
internal static class TypedText
{
    private const int MinNameLength = 3;

    /// <summary>The game measures names as they are drawn, where lam and alef make one letter.</summary>
    public static bool IsName(string name, int maxLength)
    {
        var ligatures = name.Zip(name.Skip(1)).Count(pair => pair is ('ل', 'ا' or 'آ' or 'أ' or 'إ'));
        return name.Length >= MinNameLength && name.Length - ligatures <= maxLength && !name.Any(char.IsControl);
    }

    /// <summary>Trims, drops control characters other than line breaks, and cuts without splitting a surrogate pair.</summary>
    public static string Tidy(string text, int maxLength)
    {
        var clean = string.Concat(text.Where(letter => letter == '\n' || !char.IsControl(letter))).Trim();
        return clean.Length <= maxLength ? clean : clean[..(char.IsLowSurrogate(clean[maxLength]) ? maxLength - 1 : maxLength)];
    }

    /// <summary>Folds case, and the Arabic yeh and kaf that some keyboards type for the Persian ones.</summary>
    public static string SearchForm(string text) => text.Trim().ToUpperInvariant().Replace('ي', 'ی').Replace('ك', 'ک');
}
