/*
 * Switches the tabbed body between a member's sections and those of a player without a team.
 * SetHasTeamState, SetNoTeamState and DisableAllTapContent choose the visible sections through
 * ShowOnly. Initialization wires the sections to ChangeTeam, which SetHasTeamState raises with the
 * team's badge and name. The interactive properties keep no flag of their own: an element's
 * waiting circle, or the search button, serves as the lock around a request.
 */
using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>
/// The body of the team page: three tabs with one face for a member and another for a player without a team. The page decides
/// which face shows.
/// </summary>
public sealed partial class TeamDetailSection(TeamMainMenuScreen page) : Component
{
    /// <summary>The chat, or the teams to join.</summary>
    public const int ListTab = 0;

    /// <summary>The members, or the form for a new team.</summary>
    public const int OwnTeamTab = 1;

    public const int SearchTab = 2;

    private ISpriteDataBase _spriteDataBase = null!;
    private IPlayerProfile _playerProfile = null!;
    private ISocialProfile _socialProfile = null!;
    private IMainMenuManagement _mainMenuManagement = null!;

    /// <summary>Tells the sections which team the player is in: its badge and its name.</summary>
    public event Action<Sprite?, string>? ChangeTeam;

    public int CurrentTapIndex => _tabs.Selected;

    /// <summary>
    /// Reads the owner alone, but writes the tabs, the elements and the search section too. Setting
    /// true therefore shows the search section even after ShowOnly has hidden it, while the other
    /// four keep their state.
    /// </summary>
    public bool Activation
    {
        get => Owner.IsActive;
        set => Owner.IsActive = TapsSectionEnable = ElementsEnable = _searchTeamElement.Owner.IsActive = value;
    }

    public bool TapsSectionEnable { get => _tabs.Owner.IsActive; set => _tabs.Owner.IsActive = value; }

    public bool ElementsEnable { get => _elements.IsActive; set => _elements.IsActive = value; }

    /// <summary>
    /// The circle is the lock: setting false turns it on, and the getter returns its inverse, so
    /// the lock cannot differ from what the player sees.
    /// </summary>
    public bool MyTeamIntercative { get => !_myTeamElement.CircleEnableState; set => _myTeamElement.CircleEnableState = !value; }

    public bool ChatInteractive { get => !_chat.CircleEnableState; set => _chat.CircleEnableState = !value; }

    public bool AvailableTeamsInteractive
    {
        get => !_teamsElement.CircleEnableState;
        set => _teamsElement.CircleEnableState = !value;
    }

    /// <summary>
    /// The getter asks the button only, while the setter moves both: false disables the button and
    /// shows the circle.
    /// </summary>
    public bool SearchInteractive
    {
        get => _searchTeamElement.ButtonSearch.Interactable;
        set => (_searchTeamElement.ButtonSearch.Interactable, _searchTeamElement.CircleEnableState) = (value, !value);
    }

    public bool ActiveCreateTeamButton
    {
        get => _createTeamElement.CreateTeamButton;
        set => _createTeamElement.CreateTeamButton = value;
    }

    public void Initialization(ISpriteDataBase spriteDataBase, IPlayerProfile playerProfile, ISocialProfile socialProfile)
    {
        (_spriteDataBase, _playerProfile, _socialProfile) = (spriteDataBase, playerProfile, socialProfile);
        _mainMenuManagement = CServiceLocator.Require<IMainMenuManagement>();
        ListenToTheTeam(CServiceLocator.Require<IEventManager>());
        // A plain assignment drops handlers added earlier, so it has to stand before the += lines.
        ChangeTeam = _chat.ChangeJoinTeam;
        ChangeTeam += _myTeamElement.ChangeJoinTeam;
        ChangeTeam += _teamsElement.ChangeJoinTeam;
        ChangeTeam += _createTeamElement.ChangeJoinTeam;
        ChangeTeam += _searchTeamElement.ChangeJoinTeam;
        _chat.Initialization(this);
        _searchTeamElement.Initialization();
        _myTeamElement.Initialization();
        _createTeamElement.Initialization();
        Locale.OnLocalize += RefreshTapsText;
        RefreshTap(ListTab);
    }

    public void SetNoTeamState()
    {
        ShowOnly(_createTeamElement, _teamsElement, _searchTeamElement);
        _chat.ClearList();
        _teamsElement.Clear();
        // Goes to the new-team form whatever tab was open, whereas SetHasTeamState passes on the
        // current one.
        RefreshTap(OwnTeamTab);
    }

    public void SetHasTeamState()
    {
        ShowOnly(_myTeamElement, _chat, _searchTeamElement);
        // Releases the locks that a pending request or DeactiveMyTeam may have left behind.
        MyTeamIntercative = ChatInteractive = SearchInteractive = _myTeamElement.ActiveTeamInfoButton = true;
        RefreshTap(CurrentTapIndex);

        // The social profile must be filled by now, since the badge and the name are read from it
        // here.
        ChangeTeam?.Invoke(_spriteDataBase.BadgeOrDefault(_socialProfile.TeamFlagId), _socialProfile.TeamName);
        _myTeamElement.Init();
    }

    /// <summary>For as long as a request to create, join or leave is under way.</summary>
    public void PreperTeamRequest()
    {
        SetCaptions(NAME_TAPJOIN);
        // Without arguments this hides all five sections, until a state method shows a face again.
        ShowOnly();
    }

    public void DisableAllTapContent()
    {
        ShowOnly();
        // The locks are freed along with the hiding, or a request cut off midway would leave its
        // section waiting when it is shown again.
        MyTeamIntercative = ChatInteractive = SearchInteractive = ActiveCreateTeamButton = true;
        _teamsElement.Clear();
        _searchTeamElement.ClearSearch();
    }

    public void ClearChat()
    {
        _chat.ShowAskButton(true);
        _chat.ClearList();
        ChatInteractive = true;
    }

    public void DeactiveMyTeam()
    {
        // SyncTeamDataSuccess calls this just before SetHasTeamState, which turns the info button
        // on again.
        _myTeamElement.ResetTeamElementContent();
        _myTeamElement.ActiveTeamInfoButton = false;
    }

    public void ShowTeams(TeamPrimaryData[]? teamsList, bool noConnectionState) =>
        _teamsElement.Init(teamsList, noConnectionState);

    public void ShowSearch(TeamPrimaryData[] teamsList) => _searchTeamElement.Init(teamsList);

    private void ShowOnly(params Component[] shown)
    {
        // Writes on as well as off, so the previous face does not matter: given _myTeamElement,
        // _chat and _searchTeamElement, it also hides _teamsElement and _createTeamElement.
        foreach (var section in (Component[])[_chat, _teamsElement, _myTeamElement, _createTeamElement, _searchTeamElement])
            section.Owner.IsActive = shown.Contains(section);
    }
}
