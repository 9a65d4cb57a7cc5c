/*
 * Builds the dialog's popup with five star icons, a comment field and two buttons. Compose fills
 * _input, which OnClickComment reads later, and ShowStars repaints the icons from _stars.
 */
namespace Qorvel.WordGame.Support.Clients;

public sealed partial class CommentDialog
{
    private readonly Image[] _starIcons = [.. Enumerable.Range(0, 5).Select(_ => Icon("star-empty", 110))];

    protected override SceneObject Compose()
    {
        var close = Ui.CloseButton();
        var send = TextButton("SendButton", "CommentSend");
        close.Clicked += ClickClose;
        send.Clicked += PlayButton;
        send.Clicked += OnClickComment;
        return PopUp(Popup(Title("CommentTitle"), close,
            Row(Spacing.Tight, [.. _starIcons.Select(star => star.Owner)]),
            Paragraph("CommentQuestion"),
            _input = TextField("CommentField", "CommentPlaceholder", lines: 4, maxLength: 500),
            send));
    }

    /// <summary>
    /// With _stars at 3, icons 0 to 2 become full and icons 3 and 4 empty.
    /// </summary>
    private void ShowStars() => _starIcons.EnumerateEach((star, i) => star.Sprite = IconArt(i < _stars ? "star" : "star-empty"));
}
