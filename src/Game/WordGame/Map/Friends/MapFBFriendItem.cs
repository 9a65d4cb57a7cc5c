namespace Qorvel.WordGame.Map.Friends;

/// <summary>The picture beside a level. It fetches nothing itself, and takes only a picture of its own size.</summary>
public sealed class MapFBFriendItem : Photo
{
    public void Initialized()
    {
        SetSize(Side, Side);
        Load();
    }

    public override void Load() { }

    public override void MyPictureCallback(string url, Sprite? texture)
    {
        if (texture?.Size == new Vector2(width, height))
            base.MyPictureCallback(url, texture);
    }
}
