/*
 * Shows a picture in a frame, either a sprite given beforehand or one loaded from its address.
 * Load chooses between them, and a loaded texture comes back through MyPictureCallback, which puts
 * it on the image and then notifies through OnPhotoLoaded. Subclasses can replace each of these
 * three steps.
 */
namespace Qorvel.WordGame.Map.Friends;

/// <summary>A picture that is fetched from an address.</summary>
public class Photo : Component
{
    public const int Side = 120;

    public Image photo { get; } = Icon("avatar-1", 84);
    public string url { get; set; } = "";

    /// <summary>Shown in place of a download.</summary>
    public Sprite? sprite { get; set; }

    public int width { get; private set; }
    public int height { get; private set; }
    public int realWidth { get; private set; }
    public int realHeight { get; private set; }
    public Action<Sprite>? onPhotoLoaded { get; set; }

    protected bool IsOnShow => !IsDestroyed && Owner.IsActiveInScene;

    public void SetSize(int width, int height) => (this.width, this.height) = (width, height);

    public void SetRealSize(int width, int height) => (realWidth, realHeight) = (width, height);

    public virtual void Load()
    {
        // A given sprite wins over the address and is shown without onPhotoLoaded being called.
        // With neither, the default icon stays.
        if (sprite is not null)
            photo.Sprite = sprite;
        else if (url.Length > 0)
            AppFacade.Instance.GetResourceManager()?.LoadTexture(url, MyPictureCallback, Side, Side, useCached: false);
    }

    public virtual void MyPictureCallback(string url, Sprite? texture)
    {
        // The answer can come after the component was destroyed or hidden, and is then dropped, as
        // is a failed load without a texture.
        if (!IsOnShow || texture is null)
            return;

        (photo.Sprite, sprite) = (texture, null);
        OnPhotoLoaded(texture);
    }

    public virtual void OnPhotoLoaded(Sprite texture) => onPhotoLoaded?.Invoke(texture);

    protected override SceneObject Compose() => Owner.Sized(96).With(new Image(Shapes.CreamPill)).Holding(photo.At(0, 2));
}
