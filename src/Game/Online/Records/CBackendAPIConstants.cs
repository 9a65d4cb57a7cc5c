namespace Qorvel.Online;

/// <summary>The backend's own names for what it stores of a player.</summary>
public static class CBackendAPIConstants
{
    public const string PlayerId = "PlayerId";
    public const string GameData = "GameData";
    public const string CoinCount = "CoinCount";
    public const string LevelIndex = "LevelIndex";
    public const string TeamId = "TeamId";
}
