namespace Qorvel.WordGame.Play.Hints;

/// <summary>The hints in one product of the store. A sale is written "discount,minutes".</summary>
public record struct HintProduct(
    string? productCoins,
    string? productNormalHint,
    string? productSpecificHint,
    string? productMultiHint,
    string? productHalfHint,
    string? productNormalHintSale,
    string? productSpecificHintSale,
    string? productMultiHintSale);
