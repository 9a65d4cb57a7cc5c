/*
 * Builds the popup, with the member list and the spinner in one box so that the spinner stands
 * where the members will appear.
 */
namespace Qorvel.Social;

public sealed partial class TeamInfoScreen
{
    protected override SceneObject Compose()
    {
        _memberList = ScrollList(gap: 16).Stretched();
        _memberList.Content.Padded(Insets.Symmetric(0, 13));
        // The pool adds its rows to the list's Content, so the list must exist first.
        _listItemTeams = new(_memberList.Content, () => new ItemTeamsInfo());
        return Popup(
            Title("TeamInfo"),
            _buttonClose = CloseButton(),
            _summary = new TeamSummary(),
            Box(TeamSummary.Width, 620, _memberList, _circleRefresh = Spinner()),
            _buttonJoinTeam = TextButton("JoinButton", size: ButtonSize.Large)).Widened();
    }
}
