namespace Qorvel.Social;

/// <summary>Somebody asks the leader for a place in a closed team.</summary>
public sealed class ItemJoinRequest(IOnlineService onlineService) : ChatRequest
{
    private Label _heading = null!;
    private CaptionButton _yesButton = null!;
    private CaptionButton _noButton = null!;

    public override TypeChatTeam GetTypeChat => TypeChatTeam.RequestJoin;

    public void SetDataRequestJoin(long applicatorId, string applicatorName) => SetSender(applicatorId, applicatorName);

    public override void OnLocalize()
    {
        _heading.SetTerm("MembershipRequest");
        _yesButton.Caption.SetTerm("Yes");
        _noButton.Caption.SetTerm("No");
    }

    protected override SceneObject Compose() => RequestRow(
        Icon("user-plus", 92).Colored(Palette.Teal),
        _heading = Caption(),
        _noButton = AnswerButton("RejectButton", Tone.Danger, () => onlineService.RejectJoinRequest(SenderId)),
        _yesButton = AnswerButton("AcceptButton", Tone.Primary, () => onlineService.AcceptJoinRequest(SenderId)));
}
