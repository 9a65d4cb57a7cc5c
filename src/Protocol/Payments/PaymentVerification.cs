/*
 * Carries a payment's details, written to JSON as the amount, then the merchant's id, then the
 * authority.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

public readonly record struct PaymentVerification(
    [property: JsonPropertyOrder(1), JsonPropertyName("merchantID")] string MerchantId,
    long Amount,
    [property: JsonPropertyOrder(2)] string Authority);
