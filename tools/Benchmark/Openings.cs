using Qorvel.Framework.Core;
using Qorvel.Framework.UI;
using Qorvel.Host;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Screens.Menu;
using Qorvel.WordGame.Play.Levels;

namespace Qorvel.Benchmark;

/// <summary>
/// The longest frame while each screen opens for the first time in a fresh game, where reading, decoding and compiling what
/// it needs for the first time would make the frame drop.
/// </summary>
internal static class Openings
{
    public const string Argument = "--openings";

    private const int Level = 840;

    /// <summary>Within this from the first frame after the menu takes input, whatever the size.</summary>
    private const double FirstFramesLimitMs = 33;

    public static void Report(WindowSize size)
    {
        ReportScreens(size);
        ReportLeague(size);
    }

    private static void ReportScreens(WindowSize size)
    {
        using var game = Started(size, Level);
        game.Stats();
        Measure("the menu's first 2 s", () => game.Wait(2), FirstFramesLimitMs);
        Measure("shop page opening", () => Open("ShopTab"));
        Measure("team page opening", () => Open("TeamTab"));
        Open("HomeTab");
        Measure("episode map opening", () => Open("MapButton"));
        game.Back();
        game.Wait(1);
        Measure("level-start popup opening", () => Open("PlayButton"));
        Measure("level opening", () =>
        {
            game.Tap("PlayButton");
            game.WaitForWheel();
            game.Wait(1);
        });
        game.Solve();
        game.Stats();
        Measure("win popup opening", () =>
        {
            game.WaitUntil(() => CServiceLocator.Require<IUIManagement>().OpenScreens.Contains(LevelManager.WinScreenName));
            game.Wait(1);
        });

        void Open(string button)
        {
            game.Tap(button);
            game.Wait(1);
        }

        void Measure(string what, Action open, double? limit = null)
        {
            game.Stats();
            open();
            Table.Row($"{what} at {size}: worst frame", game.Stats().MaxMs, "ms", limit ?? size.OpeningLimitMs);
        }
    }

    /// <summary>A Persian game at a player's level, drawn from its first frame, after the warm-up that the game's program does
    /// before it opens its window.</summary>
    private static Driver Started(WindowSize size, int level)
    {
        GameHost.WarmUp();
        return Driver.Start(new()
        {
            Size = (size.Width, size.Height),
            Language = Language.Persian,
            Server = ServerChoice.Embedded,
            Prepare = new ReturningPlayer(level).Prepare,
            DrawsFromStart = true,
        });
    }

    /// <summary>The last level's win leads to the home page, which turns into the league's for the first time.</summary>
    private static void ReportLeague(WindowSize size)
    {
        using var game = Started(size, ReturningPlayer.LastLevel);
        game.StartLevel();
        game.Solve();
        game.WaitUntil(() => CServiceLocator.Require<IUIManagement>().OpenScreens.Contains(LevelManager.WinScreenName));
        game.Wait(1);
        game.Stats();
        game.TapWhenReady("ContinueButton");
        game.WaitUntil(() =>
            CServiceLocator.Require<IUIManagement>().OpenScreens.Contains(LeagueEpisode.LEAGUE_SCREEN_NAME));
        game.Wait(2);
        Table.Row($"league's home page opening at {size}: worst frame", game.Stats().MaxMs, "ms", FirstFramesLimitMs);
    }
}
