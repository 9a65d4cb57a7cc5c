/*
 * Keys the elements in BaseUIManager, which keeps the first per value.
 */
namespace Qorvel.WordGame.Support.Elements;

public enum UiElementEnum
{
    Coin,
    Rank,
    pig,
    setting,
}
