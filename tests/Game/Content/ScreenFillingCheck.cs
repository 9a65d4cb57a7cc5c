using System.Text.RegularExpressions;

namespace Qorvel.Game.Tests.Content;

/// <summary>
/// An opener fills a screen in through the stack's fill, which runs before the pictures that the screen opens with are
/// made. A screen filled once it is back is rasterised anew in the frame that shows it.
/// </summary>
public sealed partial class ScreenFillingCheck
{
    // The screen handed back, called on or handed on in the same statement, or called on in a later one before anything else
    // is awaited.
    [GeneratedRegex("""
        \(await\s[^;]*?ShowAsync<\w+>\([^;]*\)\)\s*\.\w+\(
        | \w+\(\s*await\s[^;]*?ShowAsync<\w+>\(
        | (?<screen>[\w.]+)\s*=\s*await\s[^;]*?ShowAsync<\w+>\([^;]*;
          (?:(?:(?!\bawait\b)[^;{}])*;)*?\s*\k<screen>\s*\.\w+\(
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex FilledAfterShowing { get; }

    [Fact]
    public void NoOpenerFillsAScreenAfterItIsShown()
    {
        var faults = GameSource.Matches(FilledAfterShowing).Select(match => $"{match.File}: {match.Name}").ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
