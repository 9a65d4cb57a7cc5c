namespace Qorvel.Quenlo;

/// <summary>A pack of coins alone.</summary>
public sealed class CurrencyItem : CatalogueItem;
