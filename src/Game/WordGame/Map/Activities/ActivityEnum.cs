namespace Qorvel.WordGame.Map.Activities;

/// <summary>An activity names its kind by the member's name.</summary>
public enum ActivityEnum
{
    Combo,
    Coin,
    Level,
    Rank,
    ButterFlyGame,
}
