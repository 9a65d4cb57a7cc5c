/*
 * Shows one member as a row of the team list and reports taps on it. Compose builds the labels and
 * wires the button, and Init fills them for whichever member the row now stands for, so one row
 * can serve several members in turn. The list must keep the row's index in step with its position,
 * since a tap passes on that index and not the player.
 */
using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>A member of the player's own team.</summary>
/// <param name="onTeamMemberClick">Gets the row's position in the list.</param>
public sealed class ItemMyTeam(Action<int> onTeamMemberClick) : Component
{
    private Label _rank = null!;
    private RtlLabel _name = null!;
    private Label _help = null!;
    private Label _levelCount = null!;
    private Label _leagueCount = null!;
    private SceneObject _leagueSection = null!;
    private SceneObject _leaderMark = null!;
    private int _index;

    public long PlayerId { get; private set; }

    /// <summary>
    /// Read back from the mark itself, so there is no separate flag to keep in step with it.
    /// </summary>
    public bool IsLeader => _leaderMark.IsActive;

    public void Init(PlayerTeamMemeber items, int index, long leaderId)
    {
        (_index, PlayerId) = (index, items.PlayerId);
        SetLeadershipState(items.PlayerId == leaderId);
        // Positions count from 0 and ranks from 1, so index 0 shows 1.
        _rank.Text = MenuTexts.Number(index + 1);
        _name.Text = items.PlayerName;
        UpdateHelpCount(MenuTexts.Number(items.PlayerHelps));
        _levelCount.Text = MenuTexts.Number(items.PlayerLevelIndex);
        _leagueCount.Text = MenuTexts.Number(items.PlayerLeagueIndex);
        // Set on each fill, so a row that RemoveLeagueScore had hidden shows its league again once
        // the index is above 0.
        _leagueSection.IsActive = items.PlayerLeagueIndex > 0;
    }

    public void SetLeadershipState(bool state) => _leaderMark.IsActive = state;

    /// <summary>
    /// Changes only what a tap reports; the printed rank stays until the next Init.
    /// </summary>
    public void SetIndex(int newIndex) => _index = newIndex;

    /// <param name="amount">Shown as it is given.</param>
    public void UpdateHelpCount(string amount) => _help.Text = amount;

    public void RemoveLeagueScore() => _leagueSection.IsActive = false;

    protected override SceneObject Compose()
    {
        var button = new Button();
        // The field is read at the tap, so a later SetIndex counts without subscribing again.
        button.Clicked += () => onTeamMemberClick(_index);
        var details = Row(
            gap: 26,
            IconValue("heart", _help = Caption()),
            _leaderMark = IconValue("crown", Caption("TeamLeader")));
        return Owner.Named("MemberRow").Tall(156).With(button).Holding(ListRow(
            _rank = NumberText().Wide(76),
            TeamWidgets.TwoLines(_name = TypedText(), details),
            _leagueSection = IconValue("league-cup", _leagueCount = NumberText(size: TypeScale.Body)),
            Column(-12, Caption("Level").Font(TypeScale.Small), _levelCount = NumberText().Colored(Palette.Teal)).Wide(130))
            .Stretched());
    }
}
