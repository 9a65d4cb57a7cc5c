/*
 * Describes an item by kind, name and icon, compared by value.
 */
namespace Qorvel.WordGame.Play.Library.Records;

public sealed record GameItem(GameItem.ItemType type, string name, string icon)
{
    public enum ItemType { star, butterfly }
}
