/*
 * Opens the refresh cover in English and in Persian, and checks that both lines appear as one text
 * joined by the platform's line break.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Screens.InGame;

namespace Qorvel.Game.Tests.Screens.InGame;

public sealed class RefreshScreenTests
{
    [Theory]
    [InlineData(Language.English, "Freshening things up\nBack in a moment")]
    [InlineData(Language.Persian, "داریم ترو تازش می کنیم\nجیک ثانیه بر می گردیم")]
    public void TheCoverSpeaksThePlayersLanguageOnTwoLines(Language language, string lines)
    {
        using var game = Driver.Start(new() { Language = language });
        game.Open<RefreshScreen>(RefreshScreen.ScreenName);
        game.Wait(0.5);

        // Persian is converted line by line before joining, which matches the converted text on
        // screen and keeps the first line on top.
        var shown = language == Language.Persian ? lines.Split('\n').Select(CPersianConverter.ToPersian) : lines.Split('\n');
        Assert.Contains(string.Join(Environment.NewLine, shown), game.Texts);
        Assert.Empty(game.Errors);
    }
}
