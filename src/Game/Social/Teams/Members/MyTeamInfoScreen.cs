/*
 * Shows the team's summary in a popup and passes the choice to leave or edit back to the caller.
 * Init supplies the data and both callbacks, and has to run before each showing because Answer
 * clears them. All three buttons end in Answer, which runs the chosen callback, if any, and then
 * closes the popup.
 */
using Qorvel.Protocol;

namespace Qorvel.Social;

/// <summary>The player's own team, with the ways to leave it and, for its leader, to edit it.</summary>
public sealed class MyTeamInfoScreen() : PopupScreen(NAMESCREEN)
{
    public const string NAMESCREEN = "MyTeamInfoScreen";

    private TeamSummary _summary = null!;
    private Button _buttonLeaveTeam = null!;
    private Button _buttonEditTeam = null!;
    private Button _buttonClose = null!;
    private Action? _callLeave;
    private Action? _callEdit;

    public override void Initialization()
    {
        OnClick(_buttonLeaveTeam, OnLeaveTeam);
        OnClick(_buttonEditTeam, OnEditTeam);
        OnClick(_buttonClose, OnClose);
    }

    private void OnLeaveTeam() => Answer(_callLeave);

    private void OnEditTeam() => Answer(_callEdit);

    /// <summary>
    /// With null, neither callback runs and the popup just closes.
    /// </summary>
    private void OnClose() => Answer(null);

    public void Init(PlayerTeamData teamInfo, int memberCount, bool isLeader, Action callEditTeam, Action callLeaveTeam)
    {
        // Set both ways, so the button returns if a later Init is for a leader.
        _buttonEditTeam.Owner.IsActive = isLeader;
        (_callEdit, _callLeave) = (callEditTeam, callLeaveTeam);
        _summary.Show(new TeamPrimaryData(
            teamInfo.TeamId, teamInfo.Name, teamInfo.Description, teamInfo.RequierLevel, teamInfo.FlagId, teamInfo.Type,
            teamInfo.Score, teamInfo.WeeklyHelps, memberCount), isPersian: true);
    }

    protected override SceneObject Compose() => Popup(
        Title("MyTeam"),
        _buttonClose = CloseButton(),
        _summary = new TeamSummary(),
        Row(
            gap: 32,
            _buttonLeaveTeam = TextButton("LeaveButton", "TeamLeave", Tone.Danger, icon: "logout"),
            _buttonEditTeam = TextButton("EditButton", "TeamEdit", Tone.Secondary, icon: "edit"))).Widened();

    private void Answer(Action? action)
    {
        Lock();
        // Runs before the callbacks are cleared, so it must not call Init on this screen directly:
        // what that stored would be wiped by the next statement.
        action?.Invoke();
        (_callEdit, _callLeave) = (null, null);
        Close();
    }
}
