/*
 * Builds the page from the tabbed section, the locked panel, the offline sign and the waiting
 * circle. All four start hidden and are switched on by the page's refresh methods. Compose fills
 * their fields, so it must run before Initialization, whose RefreshProgress uses them.
 */
namespace Qorvel.Social;

public sealed partial class TeamMainMenuScreen
{
    protected override SceneObject Compose() => Owner.Holding(
        _teamDetail = new TeamDetailSection(this).Stretched().Hidden(),
        _lowLevelSection = LockedPanel().Hidden(),
        _noConnection = TeamWidgets.OfflineSign().Hidden(),
        _refreshCircle = Spinner(160).Hidden());

    private static Image LockedPanel()
    {
        var level = BodyText().Colored(Palette.Cream);
        // Takes the limit that CanUseTeam compares, so text and lock agree: level 19 sees the
        // panel, level 20 does not.
        level.SetTerm("TeamsLockedLevel", TEAM_LEVEL_LIMIT);
        return Card(
            Box(
                680, 340,
                Picture("badges/badge12", 210).At(-215, -20).Turned(12),
                Picture("badges/badge41", 210).At(215, -20).Turned(-12),
                Picture("badges/badge77", 300)),
            Heading("TeamsLockedTitle").Font(TypeScale.Title),
            Paragraph("TeamsLockedStory", 720),
            Spacer(16),
            Shape(Shapes.Lit(Tone.Night, Slab.Round, 8), 640, 120).Holding(Row(18, Icon("lock", 60), level).At(0, 4)),
            Spacer(8)).Wide(860).Named("Locked");
    }
}
