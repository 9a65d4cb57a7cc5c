namespace Qorvel.Quenlo;

/// <summary>The offers, numbered like the shop's buy buttons.</summary>
public enum TypeShopConfiguration
{
    Pack1,
    Pack2,
    Pack3,
    Pack4,
    Pack5,
    Pack6,
    Gold1,
    Gold2,
    Gold3,
    Gold4,
    Gold5,
    Gold6,
}
