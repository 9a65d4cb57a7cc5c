namespace Qorvel.Framework.Pooling;

/// <summary>A scene object in the form in which a bundle can hold one: a picture. Code derives richer ones.</summary>
public record SceneTemplate(Sprite? Picture)
{
    public virtual SceneObject? Instantiate() => new Image(Picture);
}
