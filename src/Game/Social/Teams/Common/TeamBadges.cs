namespace Qorvel.Social;

public static class TeamBadges
{
    public const int Default = 77;

    /// <summary>The server accepts badges that this version of the game does not have.</summary>
    public static Sprite? BadgeOrDefault(this ISpriteDataBase sprites, int index) =>
        sprites.GetBadgeSprite(index >= 0 && index < sprites.GetLenghtBadgeSprites() ? index : Default);

    /// <summary>An empty picture for a badge.</summary>
    public static Image Holder(float size) => new Image { KeepAspect = true, Color = Color.White }.Named("Badge").Sized(size);
}
