/*
 * Shows one friend's number, picture, name and amount in a row, and can hide that content when the
 * row is off its window. Compose must have run before isShown or the visibility check is used,
 * since it creates the content they refer to.
 */
namespace Qorvel.WordGame.Map.Friends;

/// <summary>A row of a list of friends, which can put its content away while it is outside a window of the screen.</summary>
public sealed class FriendItem : Component
{
    private readonly Photo _photo = new();
    private readonly RtlLabel _nameText = TypedText();
    private readonly Label _amountText = NumberText();
    private readonly Label _numberText = NumberText();
    private SceneObject _content = null!;
    /// <summary>
    /// Until SetUpDownPos is called the window runs from 0 to the full height of the viewport.
    /// </summary>
    private float _posUpY = Viewport.Height;
    private float _posDownY;

    public string id { get; private set; } = "";
    public bool isShown => _content.IsActive;

    public void Build(string id, string name, string level, string avatarUrl, int index)
    {
        // The shorter overload fills everything but the number, which this one adds counting from
        // 1: index 0 shows as 1.
        Build(id, name, level, avatarUrl);
        _numberText.SetPersianNumber(index + 1);
    }

    public void Build(string id, string name, string count, string avatarUrl)
    {
        (this.id, _nameText.Text, _amountText.Text, _photo.url) = (id, name, ArabicIndic(count), avatarUrl);
        _photo.SetSize(Photo.Side, Photo.Side);
        _photo.Load();
    }

    public void SetUpDownPos(float uppos, float downpos) => (_posUpY, _posDownY) = (uppos, downpos);

    /// <summary>
    /// Checks once, half a second after the call, so it has to be called again after further
    /// scrolling. Both edges count as inside. Only the content is switched, while the owner stays
    /// active.
    /// </summary>
    public void CheckDisableOrShow() => After(0.5f, () =>
        _content.IsActive = Viewport.WorldToScreen(Owner.Position).Y is var y && _posDownY <= y && y <= _posUpY);

    protected override SceneObject Compose() => Owner.Sized(Spacing.ContentWidth, 140).Holding(
        _content = ListRow(_numberText.Wide(60), _photo, _nameText.Leading().Flexible(), _amountText).Stretched());
}
