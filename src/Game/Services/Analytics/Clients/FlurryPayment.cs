/*
 * Describes one payment for IFlurryService.LogPayment; the transaction id may be null.
 */
namespace Qorvel.Analytic.Core;

public sealed record FlurryPayment(
    string ProductName,
    string ProductId,
    int Quantity,
    double Price,
    string Currency,
    string? TransactionId,
    IReadOnlyDictionary<string, string> Parameters);
