/*
 * A button that remembers its badge index and reports it to the screen given in SetImage; until
 * SetImage is called, a tap does nothing.
 */
namespace Qorvel.Social;

/// <summary>One badge of the picker.</summary>
public sealed class ItemSelectBadge : Button
{
    private readonly Image _image = new() { KeepAspect = true };
    private int _index;
    private SelectBadgeScreen? _selectBadgeScreen;

    /// <summary>
    /// Call once for each item, since a second call would make one tap report twice.
    /// </summary>
    public void Initialization()
    {
        Clicked += OnClick;
        Owner.Scale = Vector2.One;
    }

    public void SetImage(int index, Sprite? sprite, SelectBadgeScreen selectBadgeScreen)
    {
        (_index, _image.Sprite, _selectBadgeScreen) = (index, sprite, selectBadgeScreen);
        Owner.Name = $"Badge{index.ToCachedString()}";
    }

    public void OnClick() => _selectBadgeScreen?.OnClickItem(_index);

    protected override SceneObject Compose() => Face = _image.Sized(160);
}
