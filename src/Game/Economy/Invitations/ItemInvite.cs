/*
 * Fills one row with a friend's picture, name and score, all taken from a single InviteAttribiut.
 */
namespace Qorvel.Quenlo.UI;

/// <summary>One line of a list of invited friends.</summary>
public sealed class ItemInvite : Component
{
    private readonly Image _imagePlayer = Icon("avatar-1", 96);
    private readonly RtlLabel _namePlayer = TypedText();
    private readonly Label _scorePlayer = NumberText();

    public void SetData(InviteScreen.InviteAttribiut attrib)
    {
        (_imagePlayer.Sprite, _namePlayer.Text, _scorePlayer.Text) =
            (attrib.SpriteItem, attrib.NameItem, CUtils.Text(attrib.ScoreItem));
        // Restores full scale and activates the row, so one that was hidden or shrunk shows again
        // once it has data.
        Owner.Scaled(1).IsActive = true;
    }

    protected override SceneObject Compose() => Owner.Sized(Spacing.ContentWidth, 140)
        .Holding(ListRow(_imagePlayer, _namePlayer.Leading().Flexible(), IconValue("star", _scorePlayer)).Stretched());
}
