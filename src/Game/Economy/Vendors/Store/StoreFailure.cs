/*
 * Tells a purchase the player cancelled from one that was declined.
 */
namespace Qorvel.Quenlo.Vendor;

public enum StoreFailure
{
    Cancelled,
    Declined,
}
