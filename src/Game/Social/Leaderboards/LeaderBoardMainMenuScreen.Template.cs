/*
 * Builds the page's object tree and holds the fields that the other halves of the class switch on
 * and off. Three scroll lists, one for each tab, lie in _rootObjects together with the login
 * button and the team popup. The tab strip, the offline notice, the nickname panel and the spinner
 * are its siblings, so they can be seen while the boards are hidden.
 */
namespace Qorvel.Social;

public sealed partial class LeaderBoardMainMenuScreen
{
    private const float TabsHeight = 164;

    private TabStrip _tabs = null!;
    private InputNamePanel _inputName = null!;
    private ScrollObject _playersScroll;
    private ScrollObject _teamsScroll;
    private ScrollObject _friendsScroll;
    private RowPool<ItemPlayersLeaderBoard> _playerItems = null!;
    private RowPool<ItemTeamsLeaderBoard> _teamItems = null!;
    private RowPool<ItemFriendsLeaderBoard> _friendItems = null!;
    private InfoPopupElement _infoPopupElement = null!;
    private Button _connectButton = null!;
    private SceneObject _rootObjects = null!;
    private SceneObject _noConnection = null!;
    private SceneObject _circleRefresh = null!;

    protected override SceneObject Compose()
    {
        // The lists come before the tree because the tree takes their Scroll objects, and each row
        // pool needs the content of its list. Only the players' list starts visible, in line with
        // tab 0.
        _playersScroll = new(TeamWidgets.PageList(top: TabsHeight));
        _teamsScroll = new(TeamWidgets.PageList(top: TabsHeight).Hidden());
        _playerItems = new(_playersScroll.ScrollContent, () => new ItemPlayersLeaderBoard());
        _teamItems = new(_teamsScroll.ScrollContent, () => new ItemTeamsLeaderBoard(OnItemTeamClicked));
        _friendsScroll = new(TeamWidgets.PageList(top: TabsHeight).Hidden());
        _friendItems = new(_friendsScroll.ScrollContent, () => new ItemFriendsLeaderBoard());
        return new SceneObject("Rankings").Stretched(Insets.Symmetric(40, 0)).Holding(
            _rootObjects = new SceneObject("Boards").Stretched().Holding(
                _playersScroll.Scroll,
                _teamsScroll.Scroll,
                _friendsScroll.Scroll,
                _connectButton = TextButton("LeaderboardLoginButton", "Login").Docked(Anchor.Bottom, 0, 80).Hidden(),
                _infoPopupElement = new InfoPopupElement()),
            _tabs = Tabs(TeamWidgets.PageWidth, "BoardPlayers", "BoardTeams", "BoardFriends").Docked(Anchor.Top, 0, -24),
            _noConnection = Notice("no-wifi", Paragraph("BoardOffline")).Named("NoConnection").Hidden(),
            _inputName = new InputNamePanel(),
            _circleRefresh = Spinner(160).Hidden());
    }
}
