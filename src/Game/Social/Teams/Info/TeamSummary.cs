/*
 * Displays a team's badge, texts and five figures in widgets that exist from construction on.
 * Clear blanks them while a team is awaited, and Show writes them all and brings the badge back.
 * Figures and type follow the current language unless the caller asks for Persian.
 */
using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>A team's badge, name, description and figures, at the head of a dialog.</summary>
internal sealed class TeamSummary : Component
{
    /// <summary>
    /// TeamInfoScreen gives its member box the same width, so changing this resizes the list as
    /// well.
    /// </summary>
    public const float Width = 880;

    private readonly Image _badge = TeamBadges.Holder(190);
    private readonly RtlLabel _name = TypedText().Font(TypeScale.Heading).Leading();
    private readonly RtlLabel _description =
        TypedParagraph().LineBreaksAtMost(TeamRules.MaxLineBreaks).Font(TypeScale.Caption).Colored(Palette.SoftInk).Leading();
    private readonly Label _members = Figure();
    private readonly Label _teamScore = Figure();
    private readonly Label _weeklyHelps = Figure();
    private readonly Label _requireLevel = Figure();
    private readonly Label _teamType = Figure();

    public void Clear()
    {
        // Hides the last team's picture without removing it; Show sets the new sprite and enables
        // the badge together.
        _badge.Enabled = false;
        // A label added to the summary must be listed here too, or it would keep the previous
        // team's text during the wait. The cast is needed because the labels are of two classes.
        foreach (var text in (TextGraphic[])[_name, _description, _members, _teamScore, _weeklyHelps, _requireLevel, _teamType])
            text.Text = "";
    }

    /// <param name="isPersian">Figures in Persian digits and the type in Persian words, whatever the language.</param>
    public void Show(TeamPrimaryData team, bool isPersian = false)
    {
        (_badge.Sprite, _badge.Enabled) = (CServiceLocator.Require<ISpriteDataBase>().BadgeOrDefault(team.TeamFlagId), true);
        (_name.Text, _description.Text) = (team.TeamName, team.TeamDescription);
        // Chosen once for all four figures, so that they cannot end up in different digits.
        Func<long, string> number = isPersian ? MenuTexts.Number : Locale.Number;
        (_members.Text, _teamScore.Text, _weeklyHelps.Text, _requireLevel.Text) =
            (number(team.MemberCount), number(team.TeamScore), number(team.TeamWeeklyHelps), number(team.TeamRequierLevel));
        // Only the value 0 counts as open; any other type is shown as closed.
        var isOpen = team.TeamType == TeamRules.Open;
        // The Persian words are literals that bypass Locale, so they are put through
        // CPersianConverter here.
        _teamType.Text = isPersian ? CPersianConverter.ToPersian(isOpen ? "باز" : "بسته") : TeamRules.TypeText(isOpen);
    }

    protected override SceneObject Compose()
    {
        (_description.MinFontSize, _description.VerticalAlignment) = (22, VerticalAlignment.Top);
        return Owner.With(new ColumnLayout { Gap = 18 }).Holding(
            Row(24, _badge, Column(0, _name.Sized(660, 80), _description.Sized(660, 150))),
            Row(14, Tile("TeamMembers", _members, 3), Tile("TeamScore", _teamScore, 3), Tile("TeamType", _teamType, 3)),
            Row(14, Tile("TeamWeeklyHelps", _weeklyHelps, 2), Tile("TeamRequiredLevel", _requireLevel, 2)));
    }

    private static Label Figure() => NumberText(size: TypeScale.Body).Colored(Palette.Teal);

    /// <summary>
    /// Shares the width left after the gaps: three tiles get (880 - 28) / 3 = 284 each, two get
    /// (880 - 14) / 2 = 433. The 14 must match the gap of the rows in Compose, and perRow the
    /// number of tiles in the row, or the row no longer fills the width.
    /// </summary>
    private static Image Tile(string term, Label value, int perRow)
    {
        var width = (Width - 14 * (perRow - 1)) / perRow;
        return Shape(Shapes.Well, width, 128).Holding(
            Caption(term).Font(TypeScale.Small).AtMost(width - 30).At(0, 28),
            value.AtMost(width - 30).At(0, -24));
    }
}
