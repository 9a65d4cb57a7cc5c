namespace Qorvel.Framework.Localization;

/// <summary>
/// A letter of the Arabic script. Unicode lists its presentation forms in a row: isolated, final and, for a letter that joins
/// the next one, initial and medial.
/// </summary>
/// <param name="Alone">What stands for it when it joins nothing.</param>
internal readonly record struct Letter(char Alone, char Isolated, bool JoinsNext)
{
    /// <summary>The Persian alphabet in its order, and alef with madda.</summary>
    public static IReadOnlyList<Letter> Persian { get; } =
    [
        new('\u0627', '\uFE8D', false), new('\u0628', '\uFE8F', true), new('\u067E', '\uFB56', true),
        new('\u062A', '\uFE95', true), new('\u062B', '\uFE99', true), new('\u062C', '\uFE9D', true),
        new('\u0686', '\uFB7A', true), new('\u062D', '\uFEA1', true), new('\u062E', '\uFEA5', true),
        new('\u062F', '\uFEA9', false), new('\u0630', '\uFEAB', false), new('\u0631', '\uFEAD', false),
        new('\u0632', '\uFEAF', false), new('\u0698', '\uFB8A', false), new('\u0633', '\uFEB1', true),
        new('\u0634', '\uFEB5', true), new('\u0635', '\uFEB9', true), new('\u0636', '\uFEBD', true),
        new('\u0637', '\uFEC1', true), new('\u0638', '\uFEC5', true), new('\u0639', '\uFEC9', true),
        new('\u063A', '\uFECD', true), new('\u0641', '\uFED1', true), new('\u0642', '\uFED5', true),
        new('\u06A9', '\uFB8E', true), new('\u06AF', '\uFB92', true), new('\u0644', '\uFEDD', true),
        new('\u0645', '\uFEE1', true), new('\u0646', '\uFEE5', true), new('\u0648', '\uFEED', false),
        new('\u0647', '\uFEE9', true), new('\u06CC', '\uFBFC', true), new('\u0622', '\uFE81', false),
    ];

    /// <summary>Arabic yeh, teh marbuta, alef maksura, kaf and the carriers of hamza.</summary>
    public static IReadOnlyList<Letter> Borrowed { get; } =
    [
        new('\u064A', '\uFEF1', true), new('\u0629', '\uFE93', false), new('\u0649', '\uFEEF', false),
        new('\u0624', '\uFE85', false), new('\u0623', '\uFE83', false), new('\u0625', '\uFE87', false),
        new('\u0643', '\uFED9', true), new('\u0626', '\uFE89', true),
    ];

    public char Form(bool joinedToPrevious, bool beforeLetter) => (joinedToPrevious, beforeLetter) switch
    {
        (false, false) => Alone,
        (true, false) => (char)(Isolated + 1),
        (false, true) => (char)(Isolated + (JoinsNext ? 2 : 0)),
        (true, true) => (char)(Isolated + (JoinsNext ? 3 : 1)),
    };
}
