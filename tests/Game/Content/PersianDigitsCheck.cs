using System.Text.RegularExpressions;
using Qorvel.Engine.Text;
using Qorvel.Playtest.Driving;
using Qorvel.Screens.Menu.Dialogs;

namespace Qorvel.Game.Tests.Content;

/// <summary>
/// Every term whose Persian text holds a number reaches a Persian player in Arabic-Indic digits, by each way that the game
/// draws a term: shaped for a plain label, or unshaped in a dialog's message. The gallery checks what else is drawn.
/// </summary>
public sealed partial class PersianDigitsCheck
{
    [GeneratedRegex(@"<[^<>]*>|\{[^{}]*\}")]
    private static partial Regex TagOrPlaceholder { get; }

    [Fact]
    public void EveryTermWithANumberIsShownInArabicIndicDigits()
    {
        using var game = Driver.Start(new() { Language = Language.Persian });
        var terms = LocalizeDataCollection.Load().Terms
            .Where(term => term.Contents is [_, var persian] && HasLatinDigit(persian))
            .Select(term => term.Key)
            .ToList();
        var dialog = game.Open<DialogScreen>(DialogScreen.ScreenName);
        var message = dialog.Owner.GetAllInChildren<RtlLabel>().Single();

        var faults = game.Run(() => terms.SelectMany(term =>
        {
            dialog.Init("", Locale.GetTermTranslationNoneTopersian(term), "");
            return new[]
                {
                    ("shaped", Locale.GetTermTranslation(term)),
                    ("shaped with colours", Locale.GetTermTranslationToPersianDetectColor(term)),
                    ("in a dialog", message.Text),
                }
                .Where(shown => HasLatinDigit(shown.Item2))
                .Select(shown => $"{term} {shown.Item1}: {shown.Item2}");
        }).ToList());

        Assert.NotEmpty(terms);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static bool HasLatinDigit(string text) => TagOrPlaceholder.Replace(text, "").Any(char.IsAsciiDigit);
}
