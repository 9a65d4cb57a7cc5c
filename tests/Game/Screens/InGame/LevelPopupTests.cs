/*
 * Plays levels to their end and checks the popups around them: the start popup, the result screen,
 * and the way back home or into the next level. Win solves the current level and returns as soon
 * as the result screen is open, so the waits that follow are measured from about that moment.
 * Returning players start on the home page, while a new player is already in the first level and
 * can win at once.
 */
using Qorvel.Game.Tests.WordGame.Play;
using Qorvel.Playtest.Driving;
using Qorvel.Screens.InGame;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Screens.InGame;

public sealed class LevelPopupTests
{
    private static EGameState State => CServiceLocator.Require<IGameManager>().GameState;

    [Fact]
    public void WinAfterWinShowsTheResultBringsTheStarsHomeAndUnlocksTheMenu()
    {
        using var game = AtHome(level: 21);
        var arrivals = Record(ETypeEvent.OnStarCollectedToChest);
        var stars = 0;
        foreach (var level in Enumerable.Range(21, 3))
        {
            game.TapWhenReady("MainMenuHome/PlayButton");
            game.WaitUntil(() => game.CanTap("PlayScreen/PlayButton"));
            Assert.Contains($"{CPersianConverter.ToPersianNumber($"{level}")} ﻪﻠﺣﺮﻣ ", TextsOf<PlayScreen>());
            game.Tap("PlayScreen/PlayButton");
            // The button must go dead with the first tap, or a second one could start the level
            // again.
            Assert.False(game.CanTap("PlayScreen/PlayButton"));

            Win(game);
            // The back key must not skip the result. Continue is still closed after 1.4 seconds
            // and opens by 1.8, once the stars have been shown.
            game.Back();
            game.Wait(1.4);
            Assert.False(game.CanTap("ContinueButton"));
            game.Wait(0.4);

            var score = CServiceLocator.Require<IScoreManager>();
            // Labels hold Persian digits, and their letters are stored shaped and in reverse
            // order, which is why the number stands before the word. Converting the digits allows
            // a comparison with plain numbers.
            var texts = TextsOf<LevelCompletedScreen>().Select(CPersianConverter.ToEnglishNumber).ToList();
            Assert.Contains($"{level} ﻪﻠﺣﺮﻣ", texts);
            Assert.Contains(texts, text => text.Contains($">{score.ScoreValue * 152}<", StringComparison.Ordinal));
            Assert.InRange(score.StarCount, 1, 3);
            Assert.Equal(score.StarCount, Find<StarScoreCreateParticle>().ShownStars);
            stars += score.StarCount;
            game.Tap("ContinueButton");
        }

        // Each star raises its own event on reaching the chest, so the totals are compared only
        // after all stars of the three wins have arrived and the menu answers again.
        game.WaitUntil(() => game.CanTap("MainMenuHome/PlayButton") && arrivals.Count == stars);
        Assert.Equal((24, stars), (Player.GetCurrentLevel, Player.TotalStars));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheLightsPassOverEveryStarEvenWhenNoneIsEarned()
    {
        using var game = AtHome(level: 21);
        game.StartLevel();
        // Limits this high keep the solved level below the first star. They are set while the
        // level is running and before it is solved, so the result is judged by them.
        game.Run(() => CServiceLocator.Require<IScoreManager>().SetScorePhaseLimit([1000, 2000, 3000]));
        Win(game);
        var row = Find<StarScoreCreateParticle>();
        game.WaitUntil(() => game.CanTap("ContinueButton"));
        game.Wait(2.3);

        Assert.Equal((0, 3), (row.ShownStars, row.ShownLights));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnlyContinueAndCloseWaitForTheStarsWhileTheInvitationAnswersFromTheStart()
    {
        using var game = Driver.Start(new());
        Win(game);
        game.Wait(0.7);
        // At 0.7 seconds only the invitation answers; one second later the other two must have
        // joined it.
        Assert.Equal((true, false, false), (game.CanTap("LevelCompletedScreen/InviteButton"),
            game.CanTap("LevelCompletedScreen/ContinueButton"), game.CanTap("LevelCompletedScreen/CloseButton")));

        game.Wait(1);
        Assert.True(game.CanTap("LevelCompletedScreen/ContinueButton"));
        Assert.True(game.CanTap("LevelCompletedScreen/CloseButton"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("ContinueButton", EGameState.GamePlay)]
    [InlineData("CloseButton", EGameState.Home)]
    public void OnlyContinueLeadsFromTheFirstLevelStraightIntoTheSecond(string button, EGameState expected)
    {
        using var game = Driver.Start(new());
        Win(game);
        game.TapWhenReady($"LevelCompletedScreen/{button}");
        game.Wait(1);
        // Both buttons leave the player at level 2; only the game state tells whether that level
        // has been entered.
        Assert.Equal((2, expected), (Player.GetCurrentLevel, State));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheLeagueLabelIsTheLevelPlayedThoughTheServerHasNotAnswered()
    {
        // One past the last level is where league play begins, so the label shows the league
        // number. Winning must not raise it from 7 on its own.
        using var game = AtHome(ReturningPlayer.LastLevel + 1);
        Player.SetLeagueIndex(7);
        game.StartLevel();
        Win(game);
        Assert.Equal(7, Player.PlayerLeagueLevel);
        Assert.Contains("٧ ﺖﺑﺎﻗﺭ", TextsOf<LevelCompletedScreen>());
    }

    [Fact]
    public void TheStartPopupClosesOnTheBackKeyAndItsPlayButtonStartsTheMusic()
    {
        using var game = AtHome(level: 21);
        game.Open<PlayScreen>(PlayScreen.ScreenName);
        game.Back();
        game.Wait(1);
        Assert.Equal((EGameState.Home, 0), (State, OpenScreens.Count));

        // Recording starts only now, so sounds from the first opening of the popup are not
        // counted.
        var heard = game.RecordSounds();
        game.Open<PlayScreen>(PlayScreen.ScreenName);
        game.TapWhenReady("PlayScreen/PlayButton");
        game.Wait(1.5);
        Assert.Equal(EGameState.GamePlay, State);
        Assert.Single(heard, clip => clip.StartsWith("game-music", StringComparison.Ordinal));
    }

    /// <summary>
    /// The query is lazy and reads the labels when it is enumerated, so a caller that needs the
    /// texts of one moment has to copy them to a list.
    /// </summary>
    private static IEnumerable<string> TextsOf<T>() where T : Component =>
        Find<T>().Owner.GetAllInChildren<Label>().Select(label => label.Text);

    private static void Win(Driver game)
    {
        game.Solve();
        game.WaitUntil(() => OpenScreens.Contains(LevelCompletedScreen.ScreenName));
    }
}
