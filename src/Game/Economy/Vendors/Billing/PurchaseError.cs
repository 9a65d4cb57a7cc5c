namespace Qorvel.Quenlo.Vendor;

/// <summary>The codes that failure listeners get.</summary>
public static class PurchaseError
{
    public const int Declined = 0;
    public const int PaymentRequest = 20;
    public const int Unavailable = -20;
    public const int NotConsumed = -45;
    public const int PayloadMismatch = -60;
}
