namespace Qorvel.Screens.Menu;

/// <summary>The indexes of the main menu's pages, from left to right.</summary>
public static class MenuPage
{
    public const int Shop = 0;
    public const int Lives = 1;
    public const int Home = 2;
    public const int Team = 3;
    public const int Leaderboard = 4;
}
