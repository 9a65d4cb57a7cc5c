/*
 * Tells a purchase of coins from a purchase of a package.
 */
namespace Qorvel.Quenlo.Vendor;

public enum EPurchaseType
{
    Coin,
    Package,
}
