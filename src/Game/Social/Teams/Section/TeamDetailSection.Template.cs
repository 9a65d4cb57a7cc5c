/*
 * Builds the team page's body: three holders in the order of the tab constants, and the tab strip
 * docked at the top. Compose also fills the fields that the state methods work on, so it must run
 * before them. The sections start hidden, and ShowOnly later picks the face.
 */
namespace Qorvel.Social;

public sealed partial class TeamDetailSection
{
    private TabStrip _tabs = null!;
    private SceneObject _elements = null!;
    private SceneObject[] _detailsTaps = [];
    private ChatTeamElement _chat = null!;
    private MyTeamElement _myTeamElement = null!;
    private TeamsElement _teamsElement = null!;
    private SearchTeamElement _searchTeamElement = null!;
    private CreateTeamElement _createTeamElement = null!;

    protected override SceneObject Compose()
    {
        // Two faces share one holder and fill the same area: index 0 has chat and teams, 1 the
        // members and the new-team form, 2 the search alone.
        _detailsTaps =
        [
            Holder(_chat = new ChatTeamElement(), _teamsElement = new TeamsElement()),
            Holder(_myTeamElement = new MyTeamElement(page), _createTeamElement = new CreateTeamElement(page)),
            Holder(_searchTeamElement = new SearchTeamElement(page)),
        ];
        return Owner.Holding(
            _elements = new SceneObject("Elements").Stretched(new Insets(40, 164, 40, 48)).Holding(_detailsTaps),
            _tabs = Tabs(TeamWidgets.PageWidth, NAME_TAPINNOTJOIN).Docked(Anchor.Top, 0, -24));
    }

    private static SceneObject Holder(params SceneObject[] sections) =>
        new SceneObject("Holder").Stretched().Holding(sections.Select(section => section.Stretched().Hidden()));
}
