/*
 * Shows the lives kept in the profile as rows and lets the player turn each one into a coin. The
 * profile owns the data; _extraLiveItems mirrors its first LiveCounts entries in the same order,
 * and LivesPoller calls back when the server has brought more. LoadingExtraLive rebuilds all rows,
 * while AddNewRecivedExtraLives adds only those that are missing. Each change of the rows ends in
 * ShowListOrItsAbsence, which picks the page to show and broadcasts the new count.
 */
using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>The main menu's page of lives that team mates have sent. Each is collected for one coin.</summary>
public sealed partial class LivesMainMenuScreen : Component
{
    /// <summary>
    /// At level 19 the page still shows the invitation and InitialExtraLiveState starts no request;
    /// from level 20 on it does.
    /// </summary>
    private const int FirstLevel = 20;
    private static readonly WorldLocal<Action?> DeleteHook = new();

    /// <summary>
    /// Hidden rows that AddRow takes before it creates new ones. A row just used is in neither
    /// collection until its shrinking has ended.
    /// </summary>
    private readonly Queue<ItemTeams> _extraLivePool = [];
    /// <summary>
    /// A row's place here must equal its life's place in the profile, because a click sends that
    /// number and RemoveExtraLive takes it.
    /// </summary>
    private readonly List<ItemTeams> _extraLiveItems = [];
    private IPlayerProfile _profile = null!;
    private IEventManager _events = null!;
    private LivesPoller _poller = null!;
    private int _tabCach;

    public static Action? OnDeleteExtraLives
    {
        get => DeleteHook.Value;
        set => DeleteHook.Value = value;
    }

    public void SetHasTeamState()
    {
        if (_profile.LiveCounts == 0)
            Show(_noLivePage);
        else
            LoadingExtraLive();
    }

    protected override void OnStart()
    {
        CServiceLocator.Require<IInputManager>().ListenToInput<int>(EInputEvent.OnLiveItemClick, OnConsumeClick);
        _profile = CServiceLocator.Require<IPlayerProfile>();
        _events = CServiceLocator.Require<IEventManager>();
        _poller = new LivesPoller(onAllLives: LoadingExtraLive, onNewLives: AddNewRecivedExtraLives);

        var pages = CServiceLocator.Require<IMainMenuScroll>();
        _firstJoinButton.Clicked += () => pages.MoveToContent(MenuPage.Team);
        _joinButton.Clicked += () => pages.MoveToContent(MenuPage.Team);
        pages.OnDragEnd += OnMoveToLiveTab;
        pages.OnMoveToContentCalled += OnMoveToLiveTab;
        _events.ListenToEvent(ETypeEvent.OnRefreshProgress, RefreshLives);
        _events.ListenToEvent(ETypeEvent.OnJoinToPublicTeam, InitialExtraLiveState);
        _events.ListenToEvent(ETypeEvent.OnJoinedToPrivateTeam, InitialExtraLiveState);
        _events.ListenToEvent<long, string>(ETypeEvent.OnUserKicked, OnQuitTeam);
        _events.ListenToEvent<long, string>(ETypeEvent.OnUserLeave, OnQuitTeam);
        CServiceLocator.Require<IMainMenuManagement>().AdjustAspect(Owner);
        CServiceLocator.Require<ITaskManager>().DoNextFrame(InitialExtraLiveState);
    }

    private SceneObject Invitation => _profile.TeamId == -1 ? _firstDeactivePage : _deactivePage;

    private SceneObject PageWithoutLives => _profile.IsTeamMember ? _noLivePage : Invitation;

    /// <summary>Shows one of the list, the page without lives and the invitation, and hides the others.</summary>
    private void Show(SceneObject shown)
    {
        (_noLivePage.IsActive, _scroll.Owner.IsActive) = (shown == _noLivePage, shown == _scroll.Owner);
        // Invitation is worked out from the profile at this moment, so callers pass the property
        // itself and not a page they kept from before. For the list or the page without lives the
        // comparison is false, which hides both invitations.
        SetJoinAdviserState(shown == Invitation);
    }

    /// <summary>The invitation to a first team differs from the one to a team after leaving the last.</summary>
    private void SetJoinAdviserState(bool show)
    {
        _firstDeactivePage.IsActive = _deactivePage.IsActive = false;
        Invitation.IsActive = show;
    }

    /// <summary>
    /// With nothing stored, the full set is asked for and an empty page stands in until
    /// LoadingExtraLive is called back. Stored lives are shown at once, and the server is asked
    /// only for what has changed.
    /// </summary>
    private void InitialExtraLiveState()
    {
        if (_profile.GetCurrentLevel < FirstLevel)
        {
            Show(Invitation);
        }
        else if (_profile.LiveCounts == 0)
        {
            _poller.RetriveAllLives();
            Show(PageWithoutLives);
        }
        else
        {
            LoadingExtraLive();
            _poller.SyncLives();
        }
    }

    private void OnMoveToLiveTab(int tabIndex)
    {
        if (tabIndex == MenuPage.Lives && tabIndex != _tabCach)
        {
            // A team may have been founded since the page last changed.
            if (_extraLiveItems.Count == 0)
                Show(PageWithoutLives);

            _poller.PollNowIfIdle();
        }

        _tabCach = tabIndex;
    }

    /// <summary>
    /// Storage, poller and rows are emptied first, because InitialExtraLiveState reads the count of
    /// lives and starts the poller again. In another order it could show or request on the basis of
    /// the old progress.
    /// </summary>
    private void RefreshLives()
    {
        _profile.ClearLiveStorage();
        _poller.Reset();
        ClearList();
        InitialExtraLiveState();
    }

    private void OnQuitTeam(long playerId, string playerName)
    {
        // The event also comes for other members, whose leaving changes nothing here.
        if (playerId != _profile.PlayerId)
            return;

        _poller.Stop();
        // Lives received before leaving stay on the page and can still be collected.
        Show(_profile.LiveCounts > 0 ? _scroll : Invitation);
    }

    private void LoadingExtraLive()
    {
        ClearList();
        foreach (var life in _profile.LiveItems.Take(_profile.LiveCounts))
            AddRow(life);

        ShowListOrItsAbsence();
    }

    private void AddNewRecivedExtraLives()
    {
        // The profile has the last word on which of them it kept.
        var added = _profile.LiveItems.Take(_profile.LiveCounts).Skip(_extraLiveItems.Count).ToList();
        if (added.Count == 0)
            return;

        foreach (var life in added)
            AddRow(life).ScaleTo(1, 0.3f).From(0).Ease(Ease.Linear);

        ShowListOrItsAbsence();
        Tween.Number(1, 0, 0.3f, position => _scroll.VerticalPosition = position).Ease(Ease.Linear).BoundTo(this);
    }

    private void OnConsumeClick(int index)
    {
        // The used life is written at once, and so is its coin.
        _profile.RemoveExtraLive(index);
        _profile.AddCoin(1);
        _profile.SaveGameData();
        _events.BroadcastEvent(ETypeEvent.UpdateCoinCountInHeader);

        var used = _extraLiveItems[index];
        _extraLiveItems.RemoveAt(index);
        // The rows behind the used one move up, as their lives did in the profile. After using 1
        // of 0, 1, 2, the last row becomes 1; with its old number the next click would point past
        // the end.
        foreach (var (position, row) in _extraLiveItems.Index())
            row.SetIndex(position);

        // The row shrinks from 0.5 to 0.8 seconds and is recycled at 0.87, so it isn't handed out
        // again while still visible. It has already left _extraLiveItems, so a ClearList in the
        // meantime can't put it in the pool twice.
        Tween.Sequence().AppendInterval(0.5f).Append(used.ScaleTo(0, 0.3f).Ease(Ease.Linear)).InsertCallback(0.87f, () =>
        {
            Recycle(used);
            _scroll.VerticalPosition = 0;
        });
        ShowListOrItsAbsence();
    }

    private void ShowListOrItsAbsence()
    {
        Show(_extraLiveItems.Count > 0 ? _scroll : PageWithoutLives);
        _events.BroadcastEvent(ETypeEvent.OnUpdateExtraLive, _extraLiveItems.Count);
    }

    private ItemTeams AddRow(ExtraLiveData life)
    {
        if (!_extraLivePool.TryDequeue(out var row))
        {
            row = _scroll.Content.AddChild(new ItemTeams());
            row.Initialization(isLivePanel: true);
        }

        // The count before adding is the new row's index: 0 for the first row, 1 for the second.
        row.LiveItem(_extraLiveItems.Count, life.SenderId, life.SenderName);
        // A row that was used comes back from the pool hidden and at scale 0, so both must be
        // undone.
        row.Scaled(1).Owner.IsActive = true;
        // A reused row still has its old place among the children. This puts it after the rows
        // added before it, in step with _extraLiveItems.
        row.Owner.BringToFront();
        _extraLiveItems.Add(row);
        return row;
    }

    /// <summary>
    /// Listeners hear 0 here, and during a reload they hear the real count right afterwards from
    /// ShowListOrItsAbsence.
    /// </summary>
    private void ClearList()
    {
        _extraLiveItems.ForEach(Recycle);
        _extraLiveItems.Clear();
        _events.BroadcastEvent(ETypeEvent.OnUpdateExtraLive, 0);
    }

    private void Recycle(ItemTeams row) => _extraLivePool.Enqueue(row.Hidden());
}
