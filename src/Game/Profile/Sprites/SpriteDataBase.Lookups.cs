/*
 * Turns game values into pictures, colours and materials. A lookup names a collection, works out
 * an index and goes through Pick or Find, which read the shared _collections dictionary. An absent
 * collection gives null, while a bad index into a present one throws. GetItemSprite sits on top
 * and sends a goal item to one of the other lookups by its type and subtype.
 */
using Qorvel.Protocol;

namespace Qorvel.Profile;

public sealed partial class SpriteDataBase
{
    /// <summary>The daily rewards' glows follow that many plain pictures.</summary>
    private const int DailyRewardKinds = 9;

    public SpriteCollection? PowerUpSpriteCollection => Find<SpriteCollection>(POWERUP_COLLECTION_NAME);
    public SpriteCollection? LoadingSpriteCollection => Find<SpriteCollection>(LOADING_COLLECTION_NAME);
    public SpriteCollection? SauceSpriteCollection => Find<SpriteCollection>(SAUCE_COLLECTION_NAME);

    /// <summary>
    /// Absent badges count as 0, so a caller needs no null check before it loops.
    /// </summary>
    public int GetLenghtBadgeSprites() => Find<SpriteCollection>(Badges)?.GetLength() ?? 0;
    public Sprite? GetBadgeSprite(int index) => Pick(Badges, index);
    /// <summary>
    /// Saturates instead of casting: a plain cast would wrap 4294967296 to 0 and show the first
    /// medal, while int.MaxValue is refused as out of range.
    /// </summary>
    public Sprite? GetLeaderBoardSprite(long index) => Find<LocalizedSpriteCollection>(Ranks)?[int.CreateSaturating(index)];

    /// <summary>
    /// Colours count from 1 and the list from 0, so colour 1 is entry 0. EColor.None becomes -1,
    /// which throws once the collection is loaded. The other lookups that subtract 1 work alike.
    /// </summary>
    public Sprite? GetToySprite(EColor color) => Pick("BeadSprites", (int)color - 1);
    public Sprite? GetCubeSprite(EColor color) => Pick("CubeSprites", (int)color - 1);
    public Sprite? GetMovementBombSprite(EColor color) => Pick("MovementBombSprites", (int)color - 1);
    public Sprite? GetRocketSprite(int index) => Pick("RocketSprites", index);
    public Color? GetParticleColor(int color) => Find<ColorCollection>("ColorCollection")?[color - 1];
    public Color? GetSuaceColor(int color) => Find<ColorCollection>("SuaceColorCollection")?[color - 1];
    public Sprite? GetDollSprite(EDollsType type) => Pick("DollsSprites", (int)type - 1);
    public Sprite? GetExtantRocketBead(EColor color) => Pick("BeadRocketSprites", (int)color - 1);
    public Sprite? GetExtantBombBead(EColor color) => Pick("BeadBombSprites", (int)color - 1);
    public Sprite? GetExtantCubeBead(EColor color) => Pick("BeadCubeSprites", (int)color - 1);
    public SpriteMaterial? GetCubeMaterial(EColor color) => Find<MatericalCollection>("CubeMaterialCollection")?[(int)color - 1];
    public SpriteMaterial? GetCookiesmaterial(EColor color) => Find<MatericalCollection>("CookiesMaterial")?[(int)color - 1];
    public Sprite? GetChickenSprites(int index) => Pick("ChickenSprites", index);
    public Sprite? GetCookiesSprite(EColor color) => Pick("CookiesSpriteCollection", (int)color - 1);
    public Sprite? GetPowerUpSprite(EPowerUpType type) => Pick(POWERUP_COLLECTION_NAME, (int)type);
    /// <summary>
    /// Nothing is subtracted here or in GetColorChangeableBead, so EColor.None is entry 0;
    /// GetItemSprite relies on that for ColorPot.
    /// </summary>
    public Sprite? GetPotSprite(EColor color) => Pick("PotSprites", (int)color);
    public Sprite? GetColorChangeableBead(EColor color) => Pick("ColorChanageableBeadSprites", (int)color);
    public Sprite? GetChocolateRabbitSprite(int index) => Pick("ChocolateRabbitSprites", index);
    public Sprite? GetSnowmanSprite() => Pick("SnowmanSprites", 0);
    public Sprite? GetCandySprite(EColor color) => Pick("CandyJarParticleSprites", (int)color - 1);
    public Sprite? GetColorPepsiBoxSprite(int index) => Pick("ColorPepsiBoxSprites", index);
    public Sprite? GetUfoSprite(int index) => Pick("UFOSprites", index);
    public Sprite? GetSwapperPigSprite(int index) => Pick("SwapperPigSprites", index);
    public Sprite? GetDailyReward(ERewardType type) => Pick("DailyRewardSprites", (int)type);
    public Sprite? GetBoostSprite(EBoostType type) => Pick("BoostSprites", (int)type);

    /// <summary>
    /// Glows share a collection with the plain pictures: type 1 glows at 1 + 9 = 10, type 8 at 17.
    /// Types 0 and 9 have no glow; index 9, where type 0 would land, is the one that GetDailyReward
    /// reads for type 9.
    /// </summary>
    public Sprite? GetDailyRewardGlow(ERewardType type) =>
        (int)type is 0 or DailyRewardKinds ? null : Pick("DailyRewardSprites", (int)type + DailyRewardKinds);

    /// <summary>
    /// The meaning of subType depends on the type: a colour or doll kind for some, a plain index
    /// for others, and ignored by many. Subtype 1 is thus entry 0 of the bead sprites but entry 1
    /// of the toaster sprites. For Bubble any value but 0 picks entry 12, and for Spinner only 5
    /// picks entry 5. A type without a case gives null.
    /// </summary>
    public Sprite? GetItemSprite(EItemType type, int subType) => type switch
    {
        EItemType.Bead => GetToySprite((EColor)subType),
        EItemType.BombBead => GetMovementBombSprite((EColor)subType),
        EItemType.Doll => GetDollSprite((EDollsType)subType),
        EItemType.Pig => GetChickenSprites(0),
        EItemType.Ball => OtherItem(0),
        EItemType.Lego => OtherItem(1),
        EItemType.ColorLego => OtherItem(4),
        EItemType.Bubble => OtherItem(subType != 0 ? 12 : 2),
        EItemType.Prison => OtherItem(3),
        EItemType.Spinner => OtherItem(subType == 5 ? 5 : 8),
        EItemType.ColorPot => GetPotSprite(EColor.None),
        EItemType.ColorChangeableBead => GetColorChangeableBead((EColor)subType),
        EItemType.ChocolateRabbit => GetChocolateRabbitSprite(1),
        EItemType.SnowMan => GetSnowmanSprite(),
        EItemType.PepsiBox => OtherItem(6),
        EItemType.ColorPepsiBox => OtherItem(7),
        EItemType.Ice => OtherItem(9),
        EItemType.Toaster => Pick("ToasterSprites", subType),
        EItemType.CandyJar => Pick("CandyJarSprites", subType),
        EItemType.Pumpkin => Pick("PumpkinSprites", subType),
        EItemType.BubbleGenerator => OtherItem(11),
        EItemType.MetalLego => OtherItem(13),
        EItemType.Hanoi => OtherItem(14),
        EItemType.SwapperPig => GetSwapperPigSprite(0),
        EItemType.Rocket => GetBoostSprite(EBoostType.Rocket),
        EItemType.Bomb => GetBoostSprite(EBoostType.Bomb),
        EItemType.Cube => GetBoostSprite(EBoostType.Cube),
        EItemType.UFO => GetUfoSprite(2),
        _ => null,
    };

    /// <summary>
    /// The numbers passed in are positions in one mixed collection, so reordering that asset
    /// changes which picture a goal shows.
    /// </summary>
    private Sprite? OtherItem(int index) => Pick("OtherItemSprite", index);
}
