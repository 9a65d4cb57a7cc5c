/*
 * Checks how levels map to episodes and how the home page, the unlock screen and the map follow
 * that mapping. The range tests call EpisodeRanges directly, while the others change the player's
 * level, announce the progress or come home from a win, and then read the pictures on display.
 * Sections and HomePicture look the objects up in the current world at each call, so they must run
 * while a game is alive.
 */
using Qorvel.Engine.Assets;
using Qorvel.Playtest.Driving;
using Qorvel.Screens.Menu;
using static Qorvel.Game.Tests.Screens.Menu.MenuScenario;

namespace Qorvel.Game.Tests.Screens.Menu;

public sealed class EpisodeTests
{
    /// <summary>
    /// Episodes 1 to 10 hold 20 levels each, 11 to 15 hold 40 and 16 to 24 hold 50. Episode 11
    /// therefore starts at 201 and episode 16 at 401.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 20)]
    [InlineData(10, 181, 200)]
    [InlineData(11, 201, 240)]
    [InlineData(15, 361, 400)]
    [InlineData(16, 401, 450)]
    [InlineData(24, 801, 850)]
    public void LevelsAndEpisodesAgree(int episode, int first, int last)
    {
        Assert.Equal((first, last), EpisodeRanges.LevelsOf(episode));
        // Tests both edges of the range and the levels just outside them. Level 0 still counts as
        // episode 1, and level 851, beyond the maximum of 850, gives episode 25.
        Assert.Equal(
            [Math.Max(episode - 1, 1), episode, episode, episode + 1],
            new[] { first - 1, first, last, last + 1 }.Select(level => EpisodeRanges.GetMapIdForLevel(level, maxGameLevel: 850)));
    }

    /// <summary>
    /// A level beyond the maximum goes to the champion episode only from 401 on: with a maximum of
    /// 300, level 400 stays in episode 15 and 401 gives 25. Level 2000 gives 25 although the
    /// maximum is 3000, and a negative level gives 1.
    /// </summary>
    [Theory]
    [InlineData(-50, 850, 1)]
    [InlineData(400, 300, 15)]
    [InlineData(401, 300, 25)]
    [InlineData(2000, 3000, 25)]
    public void TheChampionEpisodeBeginsNoSoonerThanLevel401(int level, int maxGameLevel, int episode) =>
        Assert.Equal(episode, EpisodeRanges.GetMapIdForLevel(level, maxGameLevel));

    [Fact]
    public void EveryEpisodeBringsItsOwnPictureHome()
    {
        using var game = AtHome();
        for (var episode = 1; episode <= EpisodeRanges.Champion; episode++)
        {
            // The integer division yields 0 for the ordinary episodes, which use their last level,
            // and 1 for the champion episode, which uses the level after its range.
            Player.SetCurrentLevel(EpisodeRanges.LevelsOf(episode).Last + episode / EpisodeRanges.Champion);
            Events.BroadcastEvent(ETypeEvent.OnRefreshProgress);
            game.Frames(10);
            var episodes = CServiceLocator.Require<IEpisodeHandler>();
            Assert.Equal(episode < 25 ? $"backgrounds/episode{episode:00}" : "backgrounds/champion", HomePicture().Path);
            Assert.Equal(HomePicture(), episodes.GetCurrentEpisodeBackground);
            // A mere refresh of progress must not count as a newly unlocked episode.
            Assert.False(episodes.CheckForEpisodeUnlock());
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ANewEpisodeIsCelebratedAlsoAfterOneWasSkipped()
    {
        using var game = AtHome(20);
        game.ComeHome(nextLevel: 21, stars: 1);
        game.WaitUntil(() => OpenScreens is [EpisodeUnlocked.SCREEN_NAME]);
        game.Back();
        game.WaitUntil(() => game.CanTap("PlayButton"));
        game.Wait(6);

        // Jumping from level 21 to 41 passes over the rest of episode 2 and lands at the start of
        // episode 3.
        game.ComeHome(nextLevel: 41, stars: 1);
        game.WaitUntil(() => OpenScreens is [EpisodeUnlocked.SCREEN_NAME]);
        // After three seconds the name is still hidden and the button is not ready, so both must
        // arrive later in the celebration.
        game.Wait(3);
        Assert.DoesNotContain("Persepolis", game.Texts);
        Assert.False(game.CanTap("ContinueButton"));

        game.WaitUntil(() => game.Texts.Contains("Persepolis"));
        var glyphs = Find<TM_WaveScale>().Owner.GetInChildren<Label>()!.Glyphs;
        game.Frames(4);
        // Four frames into the wave the first letter has left its resting place while the last has
        // not moved yet.
        Assert.NotEqual(glyphs[0].RestCorners, glyphs[0].Corners);
        Assert.Equal(glyphs[^1].RestCorners, glyphs[^1].Corners);

        game.TapWhenReady("ContinueButton");
        game.WaitUntil(() => game.CanTap("PlayButton"));
        Assert.StartsWith("41 ", TextOf<MainMenuPlayButton>());
        Assert.Equal("backgrounds/episode03", HomePicture().Path);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(300)]
    [InlineData(851)]
    public void TheMapOpensOnThePlayersEpisodeAndLoadsOnlyNearbyPictures(int level)
    {
        using var game = AtHome(level);
        game.Tap("MapButton");
        game.Wait(1);
        var sections = Sections();
        // The slight enlargement keeps rounding from failing a section that lies exactly on the
        // edge of the view.
        var view = Find<EpisodeScrollMap>().Owner.GetInChildren<ScrollView>()!.Owner.WorldRect.Inflate(0.01f);
        // Episodes count from 1 and the array from 0. Level 851 gives episode 25 and so index 24.
        var current = sections[EpisodeRanges.GetMapIdForLevel(level, 850) - 1];
        Assert.True(view.Contains(current.Owner.WorldRect.Min) && view.Contains(current.Owner.WorldRect.Max));
        Assert.True(current.HasPicture);
        Assert.InRange(sections.Count(section => section.HasPicture), 3, 8);

        game.Tap("CloseButton");
        game.Back();
        game.WaitUntil(() => game.CanTap("PlayButton"));
        // Closing the map must release the pictures of the same sections that were loaded while it
        // was open.
        Assert.DoesNotContain(sections, section => section.HasPicture);
        Assert.Empty(OpenScreens);
    }

    [Fact]
    public void TheMapLocksAgainWhenProgressIsTakenBack()
    {
        using var game = AtHome(45);
        game.Tap("MapButton");
        game.Wait(0.5);
        // Level 45 lies in episode 3, so the first three are open. Episode 25 is unlocked as well,
        // and stays so when the level drops to 3.
        Assert.Equal([1, 2, 3, 25], Unlocked());

        Player.SetCurrentLevel(3);
        Events.BroadcastEvent(ETypeEvent.OnRefreshProgress);
        Assert.Equal([1, 25], Unlocked());

        static IEnumerable<int> Unlocked() =>
            Sections().Index().Where(each => each.Item.IsUnlocked).Select(each => each.Index + 1);
    }

    /// <summary>
    /// The search result is reversed so that index 0 is episode 1, which the lookups by episode
    /// rely on.
    /// </summary>
    private static EpisodeSection[] Sections() => [.. World.Current.Scenes.FindAll<EpisodeSection>().Reverse()];

    private static SvgSprite HomePicture() => (SvgSprite)Find<MainMenuHome>().Owner.Find("MapButton")!.Get<Image>()!.Sprite!;
}
