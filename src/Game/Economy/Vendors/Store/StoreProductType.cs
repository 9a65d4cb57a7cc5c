/*
 * Sorts store products by kind; GooglePlayHandler credits only consumables.
 */
namespace Qorvel.Quenlo.Vendor;

public enum StoreProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
