/*
 * Opens gallery screens by name with the interface in English, and checks that the numbers in the
 * driver's texts use Arabic-Indic digits and that no ASCII digit is left.
 */
using System.Text.RegularExpressions;
using Qorvel.Engine;
using Qorvel.Playtest.Driving;
using Qorvel.Playtest.Gallery;

namespace Qorvel.Playtest.Tests;

/// <summary>Screens whose numbers are written in Arabic-Indic digits whatever the interface language.</summary>
public sealed partial class DigitScriptTests
{
    private static readonly DriverOptions English = new() { Size = (180, 320), Language = Language.English };

    [Theory]
    [InlineData("flow-loading")]
    [InlineData("prompt-gift")]
    [InlineData("free-coins")]
    [InlineData("worldmap-start")]
    [InlineData("worldmap-sidebar-worlds")]
    [InlineData("worldmap-sidebar-activities")]
    [InlineData("worldmap-activity-combo")]
    [InlineData("worldmap-activity-coin")]
    [InlineData("worldmap-activity-level")]
    [InlineData("worldmap-friends")]
    [InlineData("menu-home")]
    public void NumbersAreArabicIndicInEnglish(string name)
    {
        // Single fails on a name that no gallery entry has, or that two share, so a renamed entry
        // cannot drop out unnoticed.
        var entry = GalleryWriter.AllEntries().Single(entry => entry.Name == name);
        using var driver = Driver.Start(entry.Configure(English));
        entry.Show(driver);
        driver.Wait(entry.SettleSeconds);

        // Tags go first, because a digit inside one, such as <size=20>, would count as an ASCII
        // digit on the screen.
        var texts = driver.Texts.Select(text => Markup.Replace(text, "")).ToList();
        // Without this a screen that shows no number at all would pass.
        Assert.Contains(texts, text => text.Any(IsArabicIndic));
        Assert.DoesNotContain(texts, text => text.Any(char.IsAsciiDigit));
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup { get; }

    private static bool IsArabicIndic(char c) => c is >= '\u0660' and <= '\u0669';
}
