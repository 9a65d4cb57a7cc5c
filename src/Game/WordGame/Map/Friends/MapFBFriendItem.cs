namespace Qorvel.WordGame.Map.Friends;

/// <summary>The picture beside a level. It fetches nothing itself, and takes only a picture of its own size.</summary>
public sealed class MapFBFriendItem : Photo
{
    public MapFBFriendItem() => headIcon = photo;

    /// <summary>Where a picture shows; without one, none does.</summary>
    public Image? headIcon { get; set; }

    public void Initialized()
    {
        SetSize(Side, Side);
        Load();
    }

    public override void Load() { }

    public override void MyPictureCallback(string url, Sprite? texture)
    {
        if (texture is null || texture.Size != new Vector2(width, height) || !IsOnShow || headIcon is null)
            return;

        headIcon.Sprite = texture;
        OnPhotoLoaded(texture);
    }
}
