using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>The members of the player's team, in the order of <see cref="ISocialProfile.TeamMembers"/>.</summary>
public sealed partial class MyTeamElement(TeamMainMenuScreen teamMainMenuScreen) : Component
{
    private const float EffectSeconds = 0.3f;
    private const int MedalCount = 3;
    private const int TEAM_MEMBER_LIMIT = TeamRules.MemberLimit;

    private readonly List<ItemMyTeam> _teamMembers = [];
    private ISocialProfile _socialProfile = null!;
    private IPlayerProfile _playerProfile = null!;
    private ScrollView _scroll = null!;
    private Image _badgeMyTeam = null!;
    private RtlLabel _nameTeam = null!;
    private Label _textMember = null!;
    private Button _buttonInfo = null!;
    private SceneObject _refreshCircle = null!;

    public bool ActiveTeamInfoButton
    {
        get => _buttonInfo.Interactable;
        set => _buttonInfo.Interactable = value;
    }

    public bool CircleEnableState
    {
        get => _refreshCircle.IsActive;
        set => _refreshCircle.IsActive = value;
    }

    public void Initialization()
    {
        (_socialProfile, _playerProfile) = (CServiceLocator.Require<ISocialProfile>(), CServiceLocator.Require<IPlayerProfile>());
        _buttonInfo.Clicked += ShowInfoScreen;
        _kickButton.Clicked += OnShowMessageKick;
    }

    private void ShowInfoScreen() => teamMainMenuScreen.ShowMyTeamInfoScreen().Forget();

    public void ChangeJoinTeam(Sprite? badge, string nameteam) => (_badgeMyTeam.Sprite, _nameTeam.Text) = (badge, nameteam);

    /// <summary>Shows the team as it now is. Rows that had to be made grow in.</summary>
    public void Init()
    {
        ResetTeamElementContent();
        var members = _socialProfile.TeamMembers;
        _textMember.Text = $"{MenuTexts.Number(members.Count)} / {MenuTexts.Number(TEAM_MEMBER_LIMIT)}";
        var grows = _teamMembers.Count < members.Count;
        while (_teamMembers.Count < members.Count)
            CreatListItems();
        foreach (var row in _teamMembers.Take(members.Count))
            row.Owner.IsActive = true;
        RefreshMembersItem();

        if (members.All(member => member.PlayerId != _playerProfile.PlayerId))
            Log.Warning("I Am Not This team");
        else if (grows)
            Tween.Number(1, 0, EffectSeconds, position => _scroll.VerticalPosition = position).Ease(Ease.Linear).BoundTo(_scroll);
        else
            _scroll.VerticalPosition = 0;
    }

    /// <param name="member">Not read: the team already holds the newcomer when this is called.</param>
    public void AddMemberItem(long playerId, PlayerTeamMemeber member) => Init();

    public void ResetTeamElementContent()
    {
        _teamMembers.ForEach(row => row.Owner.IsActive = false);
        HideKickPopup();
    }

    /// <summary>Waits while the leader has a member selected, so that the rows do not change under the finger.</summary>
    public void RefreshMembersItem()
    {
        if (_kickButton.Owner.IsActive)
            return;
        foreach (var (index, (row, member)) in _teamMembers.Zip(_socialProfile.TeamMembers).Index())
            row.Init(member, index, _socialProfile.TeamLeaderId);
    }

    /// <param name="leaderId">The leader after the change.</param>
    public void RemoveMemberItem(long memberId, long leaderId)
    {
        var leaving = FindRow(memberId);
        foreach (var row in _teamMembers)
            row.SetLeadershipState(row.PlayerId == leaderId);
        if (leaving is null)
            return;

        // It leaves the list at once, so that no fill and no tap can take it for another member while it shrinks.
        _teamMembers.Remove(leaving);
        foreach (var (index, row) in _teamMembers.Index())
            row.SetIndex(index);
        leaving.Owner.Get<Button>()!.Interactable = false;
        Tween.Sequence()
            .Insert(0.5f, leaving.ScaleTo(0, EffectSeconds).Ease(Ease.Linear))
            .InsertCallback(0.87f, () => FinishRemoval(leaving));
    }

    /// <summary>Writes the donor's new count in plain digits, until the next fill writes every count in Persian ones.</summary>
    public void UpdateMemberHelpCount(PlayerTeamMemeber donor) =>
        FindRow(donor.PlayerId)?.UpdateHelpCount(donor.PlayerHelps.ToCachedString());

    public void ResetMembersHelp() => _teamMembers.ForEach(row => row.UpdateHelpCount("0"));

    public void ResetMembersLeagueScore() => _teamMembers.ForEach(row => row.RemoveLeagueScore());

    public void ChangeMembeCount(int count, int maxcount) =>
        _textMember.Text = $"{MenuTexts.Number(count)}/{MenuTexts.Number(maxcount)}";

    /// <returns>The medal of one of the first three places; none for any other.</returns>
    public static Sprite? GetSpriteLeadRank(int index) =>
        index < MedalCount ? CServiceLocator.Require<ISpriteDataBase>().GetLeaderBoardSprite(index) : null;

    protected override SceneObject Compose() => Owner.Holding(
        _scroll = TeamWidgets.PageList(top: TeamWidgets.HeadHeight),
        TeamWidgets.TeamHead(
            _badgeMyTeam = TeamBadges.Holder(128),
            _nameTeam = TypedText(),
            Row(12, Icon("users", 48).Colored(Palette.Teal), _textMember = Caption()),
            _buttonInfo = IconButton("InfoButton", "info", 104, Tone.Secondary)),
        _kickButton = TextButton("KickButton", "TeamKick", Tone.Danger, ButtonSize.Small, "trash").Wide(350).Hidden(),
        _refreshCircle = Spinner().Hidden());

    private ItemMyTeam? FindRow(long memberId) => _teamMembers.Find(row => row.Owner.IsActive && row.PlayerId == memberId);

    private void CreatListItems()
    {
        var row = new ItemMyTeam(ClickTeamMember).Scaled(0);
        _scroll.Content.AddChild(row);
        _teamMembers.Add(row);
        row.ScaleTo(1, EffectSeconds).Ease(Ease.Linear);
    }

    private void FinishRemoval(ItemMyTeam row)
    {
        HideKickPopup();
        row.Owner.IsActive = false;
        row.Owner.Destroy();
        ChangeMembeCount(_teamMembers.Count, TEAM_MEMBER_LIMIT);
        if (_playerProfile.IsTeamMember)
            Init();
    }
}
