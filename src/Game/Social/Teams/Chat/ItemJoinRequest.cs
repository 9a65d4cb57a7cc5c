/*
 * Shows a join request with a reject and an accept button. The base class handles the clicks and
 * the sender, while this one supplies the icon, the buttons and their terms.
 */
namespace Qorvel.Social;

/// <summary>Somebody asks the leader for a place in a closed team.</summary>
public sealed class ItemJoinRequest : ChatRequest
{
    /// <summary>
    /// The base class keeps its own references private, so these give OnLocalize access to the
    /// captions.
    /// </summary>
    private CaptionButton _yesButton = null!;
    private CaptionButton _noButton = null!;

    public override void SetDataRequestJoin(
        string idMessage, long senderId, string title, string name, Action<IChatElement> yesAction,
        Action<IChatElement> noAction)
    {
        SetSubTypeChat(TypeChatTeam.RequestJoin);
        // Calls OnLocalize in turn, so the buttons must have been composed by then.
        SetSender(idMessage, senderId, title, name, yesAction, noAction);
    }

    public override void OnLocalize()
    {
        Heading.SetTerm("MembershipRequest");
        _yesButton.Caption.SetTerm("Yes");
        _noButton.Caption.SetTerm("No");
    }

    protected override SceneObject Compose() => RequestRow(
        Icon("user-plus", 92).Colored(Palette.Teal),
        _noButton = NoButton("RejectButton", Tone.Danger),
        _yesButton = YesButton("AcceptButton", Tone.Primary));
}
