using Qorvel.Protocol;

namespace Qorvel.Profile;

/// <summary>
/// Pictures by index. The game loads only the badges and the leaderboard's ranks; a lookup in any other collection finds
/// nothing. An index outside a loaded collection raises <see cref="ArgumentOutOfRangeException"/>.
/// </summary>
public interface ISpriteDataBase
{
    SpriteCollection? PowerUpSpriteCollection { get; }
    SpriteCollection? LoadingSpriteCollection { get; }
    SpriteCollection? SauceSpriteCollection { get; }

    Sprite? GetToySprite(EColor color);
    Sprite? GetCubeSprite(EColor color);
    Sprite? GetMovementBombSprite(EColor color);
    Sprite? GetRocketSprite(int index);
    Color? GetParticleColor(int color);
    Color? GetSuaceColor(int color);
    Sprite? GetDollSprite(EDollsType type);
    Sprite? GetItemSprite(EItemType type, int subType);
    Sprite? GetExtantRocketBead(EColor color);
    Sprite? GetExtantBombBead(EColor color);
    Sprite? GetExtantCubeBead(EColor color);
    SpriteMaterial? GetCubeMaterial(EColor color);
    SpriteMaterial? GetCookiesmaterial(EColor color);
    Sprite? GetChickenSprites(int index);

    /// <summary>A medal carries its place's digit, so each language has its own.</summary>
    /// <param name="index">0 to 2, for the first three ranks.</param>
    Sprite? GetLeaderBoardSprite(long index);
    Sprite? GetCookiesSprite(EColor color);
    Sprite? GetPowerUpSprite(EPowerUpType type);
    int GetLenghtBadgeSprites();
    Sprite? GetBadgeSprite(int index);
    Sprite? GetPotSprite(EColor color);
    Sprite? GetColorChangeableBead(EColor color);
    Sprite? GetChocolateRabbitSprite(int index);
    Sprite? GetSnowmanSprite();
    Sprite? GetCandySprite(EColor color);
    Sprite? GetColorPepsiBoxSprite(int index);
    Sprite? GetUfoSprite(int index);
    Sprite? GetSwapperPigSprite(int index);
    Sprite? GetDailyReward(ERewardType type);
    Sprite? GetDailyRewardGlow(ERewardType type);
    Sprite? GetBoostSprite(EBoostType type);
}
