using Qorvel.Engine.Timing;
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

    /// <summary>
    /// A page's pictures are made before it comes into sight; what its frames may make are a few small ones, such as a text
    /// laid out as it is first shown. A page let go and made again makes twice as many.
    /// </summary>
    private const int MostPicturesInAPageFrame = 5;

    /// <summary>Within this from the first frame after the menu takes input, whatever the size.</summary>
    private const double FirstFramesLimitMs = 33;

    public static void Report(WindowSize size)
    {
        ReportScreens(size);
        ReportLeague(size);
        Table.Row($"collections while screens opened or closed at {size}", Collector.CollectionsInOpenings, "", 0);
    }

    private static void ReportScreens(WindowSize size)
    {
        using var game = Started(size, Level);
        game.Stats();
        Measure("the menu's first 2 s", () => game.Wait(2), FirstFramesLimitMs);
        foreach (var (tab, page) in new[] { ("ShopTab", "shop"), ("TeamTab", "team"), ("HomeTab", "home") })
        {
            var pictures = Measure($"{page} page opening", () => Open(tab)).MostPictures;
            Table.Row($"pictures made in a frame of the {page} page opening at {size}", pictures, "", MostPicturesInAPageFrame);
        }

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

        FrameStats Measure(string what, Action open, double? limit = null)
        {
            game.Stats();
            AsInTheWindow(game, open);
            var stats = game.Stats();
            Table.Row($"{what} at {size}: worst frame", stats.MaxMs, "ms", limit ?? size.OpeningLimitMs);
            return stats;
        }
    }

    /// <summary>
    /// Frames as the window runs them: each lasts its sixtieth of a second, and none waits for work on the cores that the
    /// game itself does not wait for, such as a page's pictures made ahead.
    /// </summary>
    private static void AsInTheWindow(Driver game, Action play)
    {
        (game.WaitsForBackground, game.TakesRealTime) = (false, true);
        try
        {
            play();
        }
        finally
        {
            (game.WaitsForBackground, game.TakesRealTime) = (true, false);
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
        AsInTheWindow(game, () =>
        {
            game.TapWhenReady("ContinueButton");
            game.WaitUntil(() =>
                CServiceLocator.Require<IUIManagement>().OpenScreens.Contains(LeagueEpisode.LEAGUE_SCREEN_NAME));
            game.Wait(2);
        });
        Table.Row($"league's home page opening at {size}: worst frame", game.Stats().MaxMs, "ms", FirstFramesLimitMs);
    }
}
