using System.Text.RegularExpressions;
using Qorvel.Engine.Text;
using Qorvel.Social;

namespace Qorvel.Game.Tests.Content;

/// <summary>
/// The texts that the game's source spells out, beside the terms: each must be drawable whole, and a Persian one holds Latin
/// digits only where the game was given it so. The gallery checks what is put together at run time.
/// </summary>
public sealed partial class DrawnLiteralsCheck
{
    // Shown as given, in every language.
    private static readonly HashSet<string> GivenWithLatinDigits = [NicknameTexts.TooLong];

    [GeneratedRegex(""""(?<!')"(?<text>(\\.|[^"\\\n])*)"""")]
    private static partial Regex Literal { get; }

    [GeneratedRegex(@"^\s*//|\bLog\.\w+\(")]
    private static partial Regex CommentOrLogLine { get; }

    [GeneratedRegex(@"<[^<>]*>|\{[^{}]*\}")]
    private static partial Regex TagOrPlaceholder { get; }

    private static IEnumerable<(string Text, string Place)> Literals() =>
        from file in Directory.GetFiles(Path.Combine(GameSource.Root, "src", "Game"), "*.cs", SearchOption.AllDirectories)
        from line in File.ReadLines(file).Index()
        where !CommentOrLogLine.IsMatch(line.Item)
        from match in Literal.Matches(line.Item)
        let text = match.Groups["text"].Value
        where text.Any(c => c > '\u007F')
        select (text, $"{Path.GetFileName(file)}:{line.Index + 1}");

    [Fact]
    public void EveryLiteralCanBeDrawnWhole()
    {
        var literals = Literals().ToList();

        Assert.NotEmpty(literals);
        AssertNone("every literal of the source can be drawn whole", literals.SelectMany(literal =>
            Fonts.MissingGlyphs(literal.Text).Select(rune => $"U+{rune.Value:X4} of \"{literal.Text}\" ({literal.Place})")));
    }

    [Fact]
    public void OnlyGivenPersianLiteralsHoldLatinDigits() =>
        AssertNone("a Persian literal holds Latin digits only where it was given so", Literals()
            .Where(literal => CPersianConverter.isFarsi(literal.Text) && !GivenWithLatinDigits.Contains(literal.Text))
            .Where(literal => TagOrPlaceholder.Replace(literal.Text, "").Any(char.IsAsciiDigit))
            .Select(literal => $"\"{literal.Text}\" ({literal.Place})"));

    private static void AssertNone(string kind, IEnumerable<string> faults)
    {
        var found = faults.Distinct().ToList();
        Assert.True(found.Count == 0, Kind.Fault(kind, found));
    }
}
