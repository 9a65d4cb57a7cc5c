namespace Qorvel.Protocol;

/// <param name="ItemId">The product's id.</param>
/// <param name="Token">The payment's authority.</param>
public readonly record struct UnconsumeItem(string ItemId, string Token);
