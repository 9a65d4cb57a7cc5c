/*
 * Pairs a store id with the price that Apply copies.
 */
namespace Qorvel.Quenlo;

public readonly record struct ShopConfigItem(string ItemId, float Price);
