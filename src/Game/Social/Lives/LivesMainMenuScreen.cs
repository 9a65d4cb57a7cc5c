using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>The lives that team mates have sent, a coin each. One timer or one request keeps the list current.</summary>
public sealed class LivesMainMenuScreen : Component
{
    private const int FirstLevel = 20;

    private SceneObject _firstDeactivePage = null!, _deactivePage = null!, _noLivePage = null!;
    private ScrollView _scroll = null!;
    private RowPool<ItemTeams> _rows = null!;
    private uint _taskId;
    private bool _isSyncing, _needsAllLives;
    private int _tabCach;

    private static IPlayerProfile Player => CServiceLocator.Require<IPlayerProfile>();

    private static IOnlineService Backend => CServiceLocator.Require<IOnlineService>();

    private static ITaskManager Timers => CServiceLocator.Require<ITaskManager>();

    private static IEventManager Events => CServiceLocator.Require<IEventManager>();

    protected override SceneObject Compose() => Owner.Holding(
        _firstDeactivePage = Invitation("LivesFirstInvitation"),
        _deactivePage = Invitation("LivesInvitation"),
        _noLivePage = Notice("heart-broken", Paragraph("LivesNone")).Hidden(),
        _scroll = ScrollList(16).With(new MainScrollUpdater()).Stretched(Insets.Symmetric(40, 24)).Hidden());

    protected override void OnStart()
    {
        _rows = new RowPool<ItemTeams>(_scroll.Content, NewRow);
        var pages = CServiceLocator.Require<IMainMenuScroll>();
        pages.OnDragEnd += OnMoveToLiveTab;
        pages.OnMoveToContentCalled += OnMoveToLiveTab;
        CServiceLocator.Require<IInputManager>().ListenToInput<int>(EInputEvent.OnLiveItemClick, OnConsumeClick);
        Events.ListenToEvent(ETypeEvent.OnRefreshProgress, RefreshLives);
        Events.ListenToEvent(ETypeEvent.OnJoinToPublicTeam, InitialExtraLiveState);
        Events.ListenToEvent<long, string>(ETypeEvent.OnUserKicked, OnQuitTeam);
        Events.ListenToEvent<long, string>(ETypeEvent.OnUserLeave, OnQuitTeam);
        Timers.DoNextFrame(InitialExtraLiveState);
    }

    private static SceneObject Invitation(string term)
    {
        var join = TextButton("JoinTeamButton", "LivesJoinTeam", size: ButtonSize.Large);
        join.Clicked += () => CServiceLocator.Require<IMainMenuScroll>().MoveToContent(MenuPage.Team);
        return Card(Icon("heart", 260), Paragraph(term, 680), Spacer(8), join).Hidden();
    }

    private static ItemTeams NewRow()
    {
        var row = new ItemTeams().Named("Life");
        row.Initialization(isLivePanel: true);
        return row;
    }

    private void InitialExtraLiveState()
    {
        ShowLives();
        _needsAllLives = Player.GetCurrentLevel >= FirstLevel && Player.LiveCounts == 0;
        if (Player.GetCurrentLevel >= FirstLevel)
            SyncLives();
    }

    private void ShowLives()
    {
        var isUnlocked = Player.GetCurrentLevel >= FirstLevel;
        var lives = Player.LiveItems[..(isUnlocked ? Player.LiveCounts : 0)];
        var invites = lives.Length == 0 && !(isUnlocked && Player.IsTeamMember);
        _rows.Fill(lives, (row, life, index) => row.LiveItem(index, life.SenderId, life.SenderName));
        _scroll.Owner.IsActive = lives.Length > 0;
        _noLivePage.IsActive = lives.Length == 0 && !invites;
        _firstDeactivePage.IsActive = invites && Player.TeamId == -1;
        _deactivePage.IsActive = invites && Player.TeamId != -1;
        Events.BroadcastEvent(ETypeEvent.OnUpdateExtraLive, lives.Length);
    }

    private void SyncLives()
    {
        Timers.RemoveTask(_taskId);
        if (_isSyncing)
            return;

        if (!Backend.IsPlayerAuthenticted)
            SyncIn(12);
        else if (_needsAllLives)
            Start(() => Backend.GetAllExtraLives(() => OnSynced(20), OnFailed));
        else if (CServiceLocator.Require<IGameManager>().GameState != EGameState.Home)
            SyncIn(18);
        else if (Player.IsTeamMember)
            Start(() => Backend.GetNewExtraLives(_ => OnSynced(15), OnFailed));
        else if (Player.UsedExtraLiveCount > 0)
            Start(() => Backend.SyncUsedLives(_ => OnSynced(15), OnFailed));
    }

    private void Start(Action request)
    {
        _isSyncing = true;
        request();
    }

    private void SyncIn(int seconds) => _taskId = Timers.StartDelayTask(SyncLives, seconds);

    private void OnSynced(int pause)
    {
        _isSyncing = _needsAllLives = false;
        ShowLives();
        SyncIn(pause);
    }

    private void OnFailed(int status)
    {
        _isSyncing = false;
        if (status != HttpStatus.Unauthorized)
            SyncIn(status switch
            {
                HttpStatus.InternalServerError => 55,
                HttpStatus.NotFound => _needsAllLives ? 35 : 25,
                HttpStatus.ServiceUnavailable => _needsAllLives ? 25 : 15,
                _ => _needsAllLives ? 12 : 8,
            });
    }

    private void OnMoveToLiveTab(int tabIndex)
    {
        if (tabIndex == MenuPage.Lives && tabIndex != _tabCach && !_needsAllLives && Backend.IsPlayerAuthenticted)
            SyncLives();
        _tabCach = tabIndex;
    }

    private void OnConsumeClick(int index)
    {
        Player.RemoveExtraLive(index);
        Player.AddCoin(1);
        Events.BroadcastEvent(ETypeEvent.UpdateCoinCountInHeader);
        ShowLives();
    }

    // A request that was under way will never be answered.
    private void RefreshLives()
    {
        Player.ClearLiveStorage();
        Timers.RemoveTask(_taskId);
        _isSyncing = false;
        InitialExtraLiveState();
    }

    private void OnQuitTeam(long playerId, string name)
    {
        if (playerId != Player.PlayerId)
            return;

        Timers.RemoveTask(_taskId);
        _needsAllLives = false;
        ShowLives();
    }
}
