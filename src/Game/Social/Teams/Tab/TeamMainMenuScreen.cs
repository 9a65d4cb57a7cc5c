using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>
/// The main menu's team page. It holds no team data: what it shows follows from the player's level, authentication and
/// membership, and from the team channel.
/// </summary>
public sealed partial class TeamMainMenuScreen : Component
{
    public const int TEAM_LEVEL_LIMIT = 20;

    // Terms of what the page tells the player.
    private const string ALREADY_LEAVE_TEAM = "AreYourSureLeaveTeam";
    private const string SUCCESFULL_JOIN_TEAM = "WellcomeToTeam";
    private const string SUCCESE_CREATE_TEAM = "SuccessfullyCreatedTeam";
    private const string ON_ALREADY = "AreYourSure";
    private const string KICKED = "YouLeftTheTeam";
    private const string NOT_Team = "IDidNotFindAnyTeam";

    private const string SCREEN_TEAM_INFO = TeamInfoScreen.SCREEN_NAME;
    private const string SCREEN_MYTEAM_INFO = MyTeamInfoScreen.NAMESCREEN;
    private const string NAME_EDITTEAM_SCREEN = EditTeamScreen.NAME_SCREEN;
    private const string DIALOG_SCREEN = DialogScreen.ScreenName;

    // Answers to a request to join or create a team.
    private const int SAME_TEAM_CODE = TeamStatusCodes.AlreadyInTeam;
    private const int TEAM_LEVEL_HIGHER = TeamStatusCodes.LevelTooLow;

    private const string AskLivesKey = "AskLives";

    private IPlayerProfile _playerProfile = null!;
    private ISocialProfile _socialProfile = null!;
    private IOnlineService _onlineService = null!;
    private IRealTimeService _realTimeService = null!;
    private IEventManager _eventManager = null!;
    private ITaskManager _taskManager = null!;
    private IMainMenuManagement _mainMenuManagement = null!;
    private SceneObject _refreshCircle = null!;
    private SceneObject _noConnection = null!;
    private SceneObject _lowLevelSection = null!;
    private TeamDetailSection _teamDetail = null!;
    private int _footerIndex;

    public bool CanRefreshMenu => IsAtHome && IsCurrentPage;

    public long TeamId => _playerProfile.TeamId;

    public bool CircleEnableState
    {
        get => _refreshCircle.IsActive;
        set => _refreshCircle.IsActive = value;
    }

    public bool NoConnection
    {
        get => _noConnection.IsActive;
        set => _noConnection.IsActive = value;
    }

    public bool AskLives
    {
        get => World.Preferences.GetInt(AskLivesKey) != 0;
        set => World.Preferences.SetInt(AskLivesKey, value ? 1 : 0);
    }

    private static bool IsAtHome => CServiceLocator.Require<IGameManager>().GameState == EGameState.Home;

    private static IUIManagement Screens => FUIElement.UIManagement;

    private bool IsCurrentPage => _footerIndex == MenuPage.Team;

    public void Initialization()
    {
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _socialProfile = CServiceLocator.Require<ISocialProfile>();
        _onlineService = CServiceLocator.Require<IOnlineService>();
        _realTimeService = CServiceLocator.Require<IRealTimeService>();
        _eventManager = CServiceLocator.Require<IEventManager>();
        _taskManager = CServiceLocator.Require<ITaskManager>();
        _mainMenuManagement = CServiceLocator.Require<IMainMenuManagement>();

        var pages = CServiceLocator.Require<IMainMenuScroll>();
        pages.OnDragEnd += OnMoveToTeamTab;
        pages.OnMoveToContentCalled += OnMoveToTeamTab;

        // Before the section listens: a team status must show the member's face before the chat is replayed into it.
        _eventManager.ListenToEvent<long, string>(ETypeEvent.OnUserKicked, OnUserKicked);
        _eventManager.ListenToEvent<PlayerSocialData>(ETypeEvent.OnSocialDataSynced, UpdateTeamDataSuccess);
        _eventManager.ListenToEvent(ETypeEvent.OnRealtimeServiceStart, RealtimeStarted);
        _eventManager.ListenToEvent<int>(ETypeEvent.OnRealTimeServiceStop, OnRealtimeStop);
        _eventManager.ListenToEvent(ETypeEvent.OnRefreshProgress, RefreshProgress);
        _eventManager.ListenToEvent<PlayerServerData, int>(ETypeEvent.OnPlayerAuthenticate, OnPlayerPlayerAuthenticted);
        _eventManager.ListenToEvent<long, string>(ETypeEvent.OnUserLeave, LeaveTeamSuccess);
        RefreshProgress();
        CServiceLocator.Require<IInputManager>()
            .ListenToInput<TeamPrimaryData>(EInputEvent.OnTeamInfoClick, team => ShowTeamInfoScreen(team).Forget());

        _teamDetail.Initialization(CServiceLocator.Require<ISpriteDataBase>(), _playerProfile, _socialProfile);
        _teamDetail.RegisterCallBacks(OnTapClick);
        _mainMenuManagement.AdjustAspect(Owner);
    }

    private void OnMoveToTeamTab(int tabIndex)
    {
        _footerIndex = tabIndex;
        RefreshIfShown();
    }

    private void OnPlayerPlayerAuthenticted(PlayerServerData serverData, int groupId) => RefreshIfShown();

    /// <summary>
    /// The part that the page's state shows may change while the page is in sight or glides in, as when the server's answer
    /// comes: it is seen once its pictures are made where the page lies, lest that frame stall on them.
    /// </summary>
    private void RefreshIfShown()
    {
        if (!CanRefreshMenu)
            return;

        RefreshSocialState();
        if (_teamDetail.Activation)
            World.Renderer.ShowWhenPrepared(_teamDetail.Owner, Owner.WorldRect).Forget();
    }

    private void RefreshProgress()
    {
        _taskManager.RemoveTask(_retryServiceTaskId);
        CancelStateCheck();
        CircleEnableState = NoConnection = false;
        if (!CanUseTeam())
            _teamDetail.Activation = false;
        _teamDetail.ClearChat();
        DisableAllTabs();
    }

    /// <summary>Also shows or hides the locked panel.</summary>
    private bool CanUseTeam()
    {
        _lowLevelSection.IsActive = _playerProfile.GetCurrentLevel < TEAM_LEVEL_LIMIT;
        return !_lowLevelSection.IsActive;
    }

    private void RefreshSocialState()
    {
        if (!CanUseTeam())
            return;

        if (!_onlineService.IsPlayerAuthenticted)
        {
            DisableAllTabs();
            NoConnection = true;
        }
        else if (_playerProfile.IsTeamMember)
        {
            StartRealTime(isDisablTaps: false);
        }
        else
        {
            NoTeamState();
            (_teamDetail.Activation, NoConnection) = (true, false);
            CheckMemberShipState();
        }
    }
}
