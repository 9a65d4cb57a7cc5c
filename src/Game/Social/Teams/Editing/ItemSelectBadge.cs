namespace Qorvel.Social;

public sealed class ItemSelectBadge(int index, Sprite? sprite, SelectBadgeScreen picker) : Button
{
    protected override SceneObject Compose()
    {
        Owner.Name = $"Badge{index.ToCachedString()}";
        Clicked += () => picker.OnClickItem(index);
        return Face = new Image(sprite) { KeepAspect = true }.Sized(160);
    }
}
