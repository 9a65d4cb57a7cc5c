/*
 * Names the goal items that SpriteDataBase.GetItemSprite finds pictures for; with some, such as
 * Bead or Toaster, a subtype chooses among several pictures.
 */
namespace Qorvel.Profile;

/// <summary>What a collection goal can ask for.</summary>
public enum EItemType
{
    Bead,
    BombBead,
    Doll,
    Pig,
    Ball,
    Lego,
    ColorLego,
    Bubble,
    Prison,
    Spinner,
    ColorPot,
    ColorChangeableBead,
    ChocolateRabbit,
    SnowMan,
    PepsiBox,
    ColorPepsiBox,
    Ice,
    Toaster,
    CandyJar,
    Pumpkin,
    BubbleGenerator,
    MetalLego,
    Hanoi,
    SwapperPig,
    Rocket,
    Bomb,
    Cube,
    UFO,
}
