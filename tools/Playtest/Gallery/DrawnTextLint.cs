using System.Text;
using System.Text.RegularExpressions;
using Qorvel.Engine.Text;
using Qorvel.Playtest.Driving;

namespace Qorvel.Playtest.Gallery;

/// <summary>
/// Faults in what a picture's texts draw, whichever code put them there: a character that neither the font nor our own glyphs
/// can draw, and, for a Persian player, a number in Latin digits.
/// </summary>
public static class DrawnTextLint
{
    // Numbers that the game writes in Latin digits in every language on purpose, by where they are drawn.
    private static readonly Regex LatinByDesign = new(string.Join('|',
        "ScoreComp/Panel/Label$", // the score panel counts in plain digits
        "ExtraWordBox/Chest/RowLayout/Label$", // so does the bonus-word box's reward
        "MainMenuChestCard/PrizeFace/Label$", // a chest's coin card
        "ButtonCopy/Face/PriceTag/Label$", // the hint's price on a guide's copy of its button
        @"PowerUpPanel/Powerup\dButton/Label$", // the hint counts of a level's footer
        "OutOfLivesScreen/PopupFrame/Panel/Image/Label$", // the heart timer, padded with "0"
        "OutOfLivesScreen/PopupFrame/Panel/Box/heart/Label$", // and the heart count beside it
        "CrownRushButton/Box/Image/Label$", "CrownRushScreen/PopupFrame/Panel/Image/Label$", // "00 : 00 : 00"
        "^ScreenCanvas/BuyGoldInGameScreen/", // the coin shop over a level: prices and coins
        "BuyPowerUpScreen/PopupFrame/Panel/Image/RowLayout/Label$", // a boost's price, "100" to "200"
        "OutOfMoveScreen/PopupFrame/Panel/RowLayout/Label$", // the price of more moves
        "TryAgainScreen/PopupFrame/Panel/Ribbon/Title$", "LeaguePlayScreen/PopupFrame/Panel/Ribbon/Title$"), // a league level
        RegexOptions.CultureInvariant);

    // What players wrote (names, chat, a team's description) keeps its own digits.
    private static readonly Regex PlayersWriting = new(string.Join('|',
        "(MemberRow|TeamRow)/ListRow/Box/RtlLabel$",
        "ItemTeamsInfo/ListRow/RtlLabel$",
        "ItemJoinRequest/ListRow/Box/RtlLabel$",
        "TeamSummary/RowLayout/ColumnLayout/RtlLabel$",
        "(ChatNotification/RowLayout|ItemChatMessage/Image)/RtlLabel$"),
        RegexOptions.CultureInvariant);

    public static IEnumerable<string> Faults(Driver driver)
    {
        var isPersian = driver.Options.Language == Language.Persian;
        var shown = driver.Run(() => driver.TextsInSight.Select(text => (text, text.ShownText, text.Owner.Path, IsTyped(text))).ToList());
        foreach (var (text, characters, path, isTyped) in shown)
        {
            foreach (var missing in characters.EnumerateRunes().Distinct().Where(rune => !Fonts.HasGlyph(rune, text.Weight)))
                yield return $"cannot draw U+{missing.Value:X4} of \"{characters}\" ({path})";

            if (isPersian && HasLatinNumber(characters) && !isTyped && !LatinByDesign.IsMatch(path) && !PlayersWriting.IsMatch(path))
                yield return $"Latin digits in \"{characters}\" ({path})";
        }
    }

    /// <summary>A number in Latin digits in a text of Persian words, or in one of no words at all.</summary>
    private static bool HasLatinNumber(string text) =>
        text.Any(char.IsAsciiDigit) && (text.Any(IsPersianLetter) || !text.Any(char.IsAsciiLetter));

    private static bool IsPersianLetter(char c) => char.IsLetter(c) && c is (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFEFF');

    // What the player typed is shown as typed.
    private static bool IsTyped(TextGraphic text) => text.Owner.GetInParents<InputField>()?.Display == text;
}
