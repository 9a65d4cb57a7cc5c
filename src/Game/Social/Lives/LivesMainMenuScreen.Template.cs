/*
 * Builds the lives page: two invitations to find a team, a page for having no lives, and the
 * scroll list of received lives. All four start hidden, and Show in the other half of the class
 * decides which one appears.
 */
namespace Qorvel.Social;

public sealed partial class LivesMainMenuScreen
{
    private const float RowPitch = 220.4f;

    private SceneObject _firstDeactivePage = null!;
    private SceneObject _deactivePage = null!;
    private SceneObject _noLivePage = null!;
    private Button _firstJoinButton = null!;
    private Button _joinButton = null!;
    private ScrollView _scroll = null!;

    protected override SceneObject Compose() => new SceneObject("Lives").Stretched(Insets.Symmetric(40, 0)).Holding(
        _firstDeactivePage = Story("LivesTitle", "LivesFirstInvitation", _firstJoinButton = JoinButton()).Hidden(),
        _deactivePage = Story("LivesTitle", "LivesInvitation", _joinButton = JoinButton()).Hidden(),
        _noLivePage = Story("LivesNone", "LivesAskTeam").Hidden(),
        _scroll = LivesList().Hidden());

    /// <summary>Rows stand <see cref="RowPitch"/> apart, and the list ends 10 below the last.</summary>
    private static ScrollView LivesList()
    {
        var list = TeamWidgets.PageList(top: 24);
        var column = list.Content.Get<ColumnLayout>()!;
        // The pitch runs from the top of one row to the top of the next, so the gap is 220.4 - 150
        // = 70.4. Top and bottom padding together make 70.4 + 10 = 80.4, whatever Spacing.Tight
        // is, because the bottom takes off what the top adds.
        var gap = RowPitch - ItemTeams.Height;
        (column.Gap, column.Padding) = (gap, new Insets(Top: Spacing.Tight, Bottom: gap + 10 - Spacing.Tight));
        return list;
    }

    private static CaptionButton JoinButton() => TextButton("FindTeamButton", "LivesFindTeam", size: ButtonSize.Large);

    private static Image Story(string titleTerm, string storyTerm, params SceneObject[] actions) => Card(
    [
        Box(
            680, 340,
            Icon("heart", 170).At(-215, -30).Turned(14),
            Icon("heart", 170).At(215, -30).Turned(-14),
            Icon("heart", 290)),
        Heading(titleTerm).Font(TypeScale.Title).AtMost(760),
        Paragraph(storyTerm, 720),
        Spacer(8),
        .. actions,
    ]).Wide(860);
}
