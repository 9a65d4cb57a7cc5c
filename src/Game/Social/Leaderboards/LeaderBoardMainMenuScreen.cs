/*
 * Runs the rankings page: which tab is open, when the nickname panel comes first, and what is
 * shown while waiting or offline. OnStart fetches the services and then hooks up widgets, page
 * moves and game events. Arriving on the page goes through OnMoveToLeaderBoardTab, which either
 * asks for a nickname or opens the players' tab through SelectTap. SelectTap shows the right list
 * and starts that tab's own work. Authentication, score and team events come in separately and
 * change the flags that later loads depend on.
 */
using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>The main menu's page of rankings. A player who has no nickname is asked for one first.</summary>
public sealed partial class LeaderBoardMainMenuScreen : Component
{
    private const int PlayersTab = 0;
    private const int TeamsTab = 1;

    private IMainMenuManagement _menu = null!;
    private IMainMenuScroll _pages = null!;
    private ISpriteDataBase _sprites = null!;
    private IOnlineService _online = null!;
    private IPlayerProfile _profile = null!;
    private IUIManagement _screens = null!;
    private IRefreshProgress _refresh = null!;
    private ISocialProfile _social = null!;
    /// <summary>
    /// Waits for the next authentication. Success runs it once and clears it, and failure drops it
    /// without running it.
    /// </summary>
    private Action? _onPlayerAuthenticate;
    private bool _checkedListFriend;
    /// <summary>
    /// The menu page last reported, kept so that repeated reports of one page count as a single
    /// arrival.
    /// </summary>
    private int _tabCach;
    private int _subTapIndex;

    /// <summary>
    /// While the nickname panel is open the choice is refused: _subTapIndex keeps its value and is
    /// written back to the strip. With tab 0 open, a tap on tab 2 sets the strip to 0 again and
    /// loads nothing.
    /// </summary>
    public void SelectTap(int index)
    {
        if (!_inputName.Activation)
            _subTapIndex = index;

        _tabs.Selected = _subTapIndex;
        if (_inputName.Activation)
            return;

        _infoPopupElement.Hide();
        _playersScroll.SetActive(index == PlayersTab);
        _teamsScroll.SetActive(index == TeamsTab);
        _friendsScroll.SetActive(false);
        if (index == PlayersTab)
            OnPlayersTabPressed();
        else if (index == TeamsTab)
            OnTeamsTabPressed();
        else
            OnFriendsTabPressed().Forget();
    }

    public void ShowCircleRefresh(bool show) => _circleRefresh.IsActive = show;

    /// <summary>
    /// The boards give way whenever show is true, but the notice also needs the nickname panel to
    /// be closed. With the panel open and show true, both the boards and the notice are hidden, so
    /// the notice doesn't compete with the panel.
    /// </summary>
    public void SetNoConnectionActive(bool show)
    {
        _rootObjects.IsActive = !show;
        _noConnection.IsActive = show && !_inputName.Activation;
    }

    public void ShowConnectButton(bool show) => _connectButton.Owner.IsActive = show;

    /// <summary>There is one ranking for everybody, so choosing a region changes nothing and the page offers no button.</summary>
    public void OnLocalButtonClick() { }

    /// <inheritdoc cref="OnLocalButtonClick"/>
    public void OnWorldButtonClick() { }

    /// <summary>
    /// The services are fetched before anything is hooked up, since the handlers use these fields
    /// without a null check.
    /// </summary>
    protected override void OnStart()
    {
        _menu = CServiceLocator.Require<IMainMenuManagement>();
        _pages = CServiceLocator.Require<IMainMenuScroll>();
        _sprites = CServiceLocator.Require<ISpriteDataBase>();
        _online = CServiceLocator.Require<IOnlineService>();
        _profile = CServiceLocator.Require<IPlayerProfile>();
        _screens = CServiceLocator.Require<IUIManagement>();
        _refresh = CServiceLocator.Require<IRefreshProgress>();
        _social = CServiceLocator.Require<ISocialProfile>();

        _tabs.Chosen += SelectTap;
        _connectButton.Clicked += OnConnect;
        _infoPopupElement.Initialization(teamId => TeamButtonClicked(teamId).Forget());
        _inputName.Initialization(OnApplyName);
        _teamsScroll.Scroll.Scrolled += _ => _infoPopupElement.Hide();
        // Dragging and direct moves report to the same handler, which sorts out repeats by means
        // of _tabCach.
        _pages.OnDragEnd += OnMoveToLeaderBoardTab;
        _pages.OnMoveToContentCalled += OnMoveToLeaderBoardTab;
        _pages.OnScrollBegin += _infoPopupElement.Hide;
        _menu.AdjustAspect(Owner);

        var events = CServiceLocator.Require<IEventManager>();
        events.ListenToEvent(ETypeEvent.OnRefreshProgress, ResetBoard);
        events.ListenToEvent<PlayerServerData, int>(ETypeEvent.OnPlayerAuthenticate, PlayerAuthenticated);
        events.ListenToEvent<int>(ETypeEvent.OnPlayerAuthenticationFailed, PlayerAuthenticationFailed);
        events.ListenToEvent<int, uint>(ETypeEvent.OnWinGamePlay, OnWinGamePlay);
        events.ListenToEvent(ETypeEvent.OnMemberScoreUpdate, OnTeamMemberScoreUpdate);
        events.ListenToEvent(ETypeEvent.OnJoinedToPrivateTeam, OnJoinToTeamEvent);
        events.ListenToEvent(ETypeEvent.OnJoinToPublicTeam, OnJoinToTeamEvent);
        events.ListenToEvent<long, string>(ETypeEvent.OnUserKicked, OnLeftTeamEvent);
        events.ListenToEvent<long, string>(ETypeEvent.OnUserLeave, OnLeftTeamEvent);
    }

    private void OnMoveToLeaderBoardTab(int tabIndex)
    {
        _infoPopupElement.Hide();
        var arrived = tabIndex == MenuPage.Leaderboard && tabIndex != _tabCach;
        // Stored before the early return, so that leaving the page is remembered too. The reports
        // Home, Leaderboard, Leaderboard, Home, Leaderboard give two arrivals, at the second and
        // the fifth.
        _tabCach = tabIndex;
        if (!arrived)
            return;

        if (string.IsNullOrEmpty(_profile.PlayerNikeName))
        {
            // A turning spinner can mean that a name is being sent, so the panel isn't opened
            // again on top of it.
            if (!_circleRefresh.IsActive)
                AskForNickname();

            ClearAllBoards();
        }
        else
        {
            _inputName.Activation = false;
            SelectTap(PlayersTab);
        }
    }

    // Nothing supplies friends, so this tab only finds out whether the server can be reached, and its list stays hidden.
    private async Task OnFriendsTabPressed()
    {
        _infoPopupElement.Hide();
        // The spinner turns only until a first check has finished. OnNoInternet clears the flag,
        // so the next visit after a lost connection shows it again.
        ShowCircleRefresh(!_checkedListFriend);
        var isReachable = await _online.IsConnectionToBackendAvailable();
        _checkedListFriend = true;
        ShowCircleRefresh(false);
        ShowConnectButton(false);
        SetNoConnectionActive(!isReachable);
        if (isReachable)
            await GetItemsFriends();
        else
            ClearFriendsList();
    }

    private static Task GetItemsFriends() => Task.CompletedTask;

    private void ClearFriendsList() => _friendItems.HideAll();

    private void OnWinGamePlay(int levelIndex, uint score) => _players.NoteScoreChange();

    private void OnTeamMemberScoreUpdate() => _teams.NoteScoreChange();

    private void PlayerAuthenticated(PlayerServerData data, int groupId)
    {
        _onPlayerAuthenticate?.Invoke();
        _onPlayerAuthenticate = null;
    }

    private void PlayerAuthenticationFailed(int status)
    {
        ShowCircleRefresh(false);
        _onPlayerAuthenticate = null;
        // Without a nickname there are no boards to replace, so the player gets the input panel
        // instead of the offline notice.
        if (string.IsNullOrWhiteSpace(_profile.PlayerNikeName))
        {
            AskForNickname();
            return;
        }

        OnNoInternet();
    }

    private void OnNoInternet()
    {
        ShowCircleRefresh(false);
        SetNoConnectionActive(true);
        _checkedListFriend = _players.IsFetching = false;
    }

    /// <summary>
    /// Brings the page back to its starting point when the progress is refreshed. The fetching flag
    /// is dropped and both boards are marked stale along with the rows being cleared, so that old
    /// state doesn't stand for the new player.
    /// </summary>
    private void ResetBoard()
    {
        _infoPopupElement.Hide();
        _inputName.ResetPanel();
        _noConnection.IsActive = _players.IsFetching = false;
        _players.MarkStale();
        _teams.MarkStale();
        ClearAllBoards();
    }

    /// <summary>
    /// The menu is sent to its home page before the login screen opens, so that is the page behind
    /// the login.
    /// </summary>
    private void OnConnect()
    {
        _pages.MoveToContent(MenuPage.Home);
        _screens.ShowAsync(LoginScreen.ScreenName).Forget();
    }
}
