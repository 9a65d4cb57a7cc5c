/*
 * Describes one store product, by default an available consumable.
 */
namespace Qorvel.Quenlo.Vendor;

public sealed record StoreProduct(string Id, StoreProductType Type = StoreProductType.Consumable, bool IsAvailable = true);
