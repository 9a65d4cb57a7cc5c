namespace Qorvel.Quenlo.Vendor;

/// <param name="PurchaseTime">Milliseconds since 1970, UTC.</param>
public sealed record Purchase(
    string ProductId,
    string DeveloperPayload,
    string PurchaseToken,
    long PurchaseTime = 0,
    string OrderId = "",
    int PurchaseState = 0)
{
    /// <summary>In place of a payload, when there is nothing to compare.</summary>
    public const string NoPayload = "None";

    /// <summary>Leaves out the token and the payload, with which a payment can be claimed.</summary>
    public override string ToString() => $"Purchase of {ProductId}";
}
