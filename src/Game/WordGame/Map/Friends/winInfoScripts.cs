/*
 * Shows a rank, a picture and a score on a card whose background is chosen at construction.
 * winFriendComp uses it for the player and for the recycled friends, changing the rank by SetNo as
 * the row moves.
 */
namespace Qorvel.WordGame.Map.Friends;

/// <summary>One card of the strip of overtaken friends.</summary>
public sealed class winInfoScripts(Sprite face) : Component
{
    private readonly Photo _photo = new();
    private readonly Label _score = NumberText(size: TypeScale.Caption);
    private readonly Label _no = NumberText(size: TypeScale.Body);
    private int _num;

    public int No { get; private set; }

    public void SetInfo(string score, string url, int no)
    {
        (_score.Text, _photo.url) = (ArabicIndic(score), url);
        _photo.Load();
        SetNo(no);
    }

    /// <summary>
    /// Stores and shows the number in one step, so No matches what the card displays.
    /// </summary>
    public void SetNo(int no) => _no.SetPersianNumber(No = no);

    /// <summary>Bounces at every second call.</summary>
    public void ScaleAni()
    {
        // The counter belongs to the card, and a bounce shrinks it to 0.8 and back in 0.1 seconds.
        if (_num++ % 2 == 1)
            Owner.ScaleTo(0.8f, 0.05f).Ease(Ease.InOutQuart).OnComplete(() => Owner.ScaleTo(1, 0.05f));
    }

    protected override SceneObject Compose() =>
        Owner.Sized(176, 260).With(new Image(face)).Holding(_no.At(0, 90), _photo.At(0, 6), _score.At(0, -80));
}
