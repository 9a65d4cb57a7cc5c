namespace Qorvel.WordGame.Map.Activities;

/// <summary>The numbers by which a tier names its rewards.</summary>
public enum ActivityRewardKind
{
    None = -1,
    Coins = 0,
    SpecificHints = 1,
    SpecificHintSale = 2,
    MultiHints = 3,
    MultiHintSale = 5,
    NormalHints = 6,
    NormalHintSale = 7,
}
