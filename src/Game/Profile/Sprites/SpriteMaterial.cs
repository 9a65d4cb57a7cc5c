namespace Qorvel.Profile;

/// <summary>A surface: a picture and the tint it is drawn with.</summary>
public sealed record SpriteMaterial(Sprite Texture, Color Tint);
