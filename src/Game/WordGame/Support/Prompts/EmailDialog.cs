/*
 * Invites the player to write to support. OnClickEmail passes the support address to EmailSender
 * and doesn't itself close the dialog.
 */
using Qorvel.WordGame.Support.Clients;
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Prompts;

public sealed class EmailDialog : Dialog
{
    public void OnClickEmail() => EmailSender.Send("", "", WordGameSettings.SupportAddress);

    protected override SceneObject Compose() => Message(
        Title("FlowWriteToUs"), "mail", Paragraph("SmallEmailText"), [Choice("EmailButton", "SmallWrite", OnClickEmail)]);
}
