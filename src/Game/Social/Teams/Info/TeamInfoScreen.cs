/*
 * Shows a team in two stages. ClearData empties the dialog, stores the join action and notes the
 * awaited team; then SetFullData fills in the figures and members, or GetMemberFailed reports the
 * status and closes. These answers are compared with _selectedInfoTeam, so a late one for another
 * team changes nothing. Both buttons leave through Leave, which runs one callback and drops the
 * stored ones.
 */
using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>Shows any team and offers to join it. The opener fetches the team, and does the joining.</summary>
public sealed partial class TeamInfoScreen() : PopupScreen(SCREEN_NAME)
{
    public const string SCREEN_NAME = "TeamInfoScreen";


    private TeamSummary _summary = null!;
    private ScrollView _memberList = null!;
    private RowPool<ItemTeamsInfo> _listItemTeams = null!;
    private SceneObject _circleRefresh = null!;
    private CaptionButton _buttonJoinTeam = null!;
    private Button _buttonClose = null!;
    private Action? _callOnClose;
    private Action<long>? _joinAction;
    private long _selectedInfoTeam;

    public override void Initialization()
    {
        OnClick(_buttonJoinTeam, OnJoinTeam);
        OnClick(_buttonClose, OnClose);
    }

    /// <summary>
    /// The lambda reads _joinAction and the team only when Leave invokes it, which is before Leave
    /// clears the action.
    /// </summary>
    private void OnJoinTeam() => Leave(() => _joinAction?.Invoke(_selectedInfoTeam));

    private void OnClose() => Leave(_callOnClose);

    /// <summary>Empties the dialog to wait for one team. Answers about any other are dropped from here on.</summary>
    public void ClearData(long teamId, Action<long> onJoinTeam)
    {
        (_selectedInfoTeam, _joinAction) = (teamId, onJoinTeam);
        _listItemTeams.HideAll();
        _summary.Clear();
        // The spinner runs until Init stops it. Until then the button is blank and disabled,
        // because it is not yet known whether the player may join.
        _circleRefresh.IsActive = true;
        (_buttonJoinTeam.Caption.Text, _buttonJoinTeam.Interactable) = ("", false);
    }

    /// <param name="level">The player's own.</param>
    public void Init(TeamPrimaryData teamData, int level, bool hasTeam, Action? callBackClose = null)
    {
        (_selectedInfoTeam, _callOnClose) = (teamData.TeamId, callBackClose);
        _circleRefresh.IsActive = false;
        _summary.Show(teamData);
        _listItemTeams.HideAll();

        // Fifty members count as full, and a level equal to the requirement is enough: with 100
        // required, 100 may join and 99 may not. If both obstacles apply, the caption names the
        // full team.
        var (isFull, isTooHigh) = (teamData.MemberCount >= TeamRules.MemberLimit, level < teamData.TeamRequierLevel);
        // A player who has a team sees no button at all; others see it disabled, with the reason
        // as its caption.
        _buttonJoinTeam.Owner.IsActive = !hasTeam;
        _buttonJoinTeam.Interactable = !isFull && !isTooHigh;
        _buttonJoinTeam.Caption.SetTerm(isFull ? "Full" : isTooHigh ? "YourLevelower" : "ComeIn");
    }

    public void SetFullData(long teamId, TeamFullData teamData)
    {
        if (teamId != _selectedInfoTeam)
            return;
        var profile = CServiceLocator.Require<IPlayerProfile>();
        // Runs before GetMemberSucess, because it sets _selectedInfoTeam, against which the
        // members' team is checked. Passing no close callback also clears an earlier one.
        Init(teamData.PrimaryData, profile.GetCurrentLevel, profile.IsTeamMember);
        GetMemberSucess(teamData.TeamId, teamData.MembersData ?? []);
    }

    public void GetMemberSucess(long teamId, PlayerTeamMemeber[] members)
    {
        if (teamId != _selectedInfoTeam)
            return;
        var levelText = Locale.GetTermTranslation("Level");
        // Sorted by the members' own comparison, so the index is the standing: index 0 is shown as
        // place 1, while the medal lookup takes the index from 0.
        _listItemTeams.Fill([.. members.Order()], (ItemTeamsInfo row, PlayerTeamMemeber member, int index) =>
            row.Init(index + 1, member, levelText, Locale, MyTeamElement.GetSpriteLeadRank(index)));
        _memberList.VerticalPosition = 1;
    }

    /// <summary>Does nothing: the dialog is filled afresh at every opening, in the language of the moment.</summary>
    public void Onlocalize()
    {
    }

    /// <summary>
    /// The check keeps a late failure for another team from closing the dialog now on view. This
    /// way out bypasses Leave, so the close callback is not run.
    /// </summary>
    public void GetMemberFailed(long teamId, int statusCode)
    {
        if (teamId != _selectedInfoTeam)
            return;
        CServiceLocator.Require<IMainMenuManagement>().NotifyFailure(statusCode);
        Close();
    }

    /// <summary>
    /// The action runs while the dialog is still open, and the stored callbacks are dropped before
    /// closing so that neither carries over to the next opening.
    /// </summary>
    private void Leave(Action? action)
    {
        Lock();
        action?.Invoke();
        (_callOnClose, _joinAction) = (null, null);
        Close();
    }
}
