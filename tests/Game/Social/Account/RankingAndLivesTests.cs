/*
 * Plays through the leaderboard, the nickname panel and the lives page. The long scenario has two
 * players on one server and stops it between the giving of a life and its arrival, while the other
 * tests use a single game. Some of them put lives or board rows straight into the profile or the
 * page, so layout and limits can be checked without a server's data.
 */
using Qorvel.Game.Tests.Online;
using Qorvel.Game.Tests.Social.Teams;
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;
using Qorvel.Social;

namespace Qorvel.Game.Tests.Social;

public sealed class RankingAndLivesTests
{
    private const string Team = "یاران البرز";

    [Fact]
    public void APlayerJoinsFromTheBoardsAndCollectsALifeThoughTheServerStopsInBetween()
    {
        using var server = new SharedServer();
        var (leader, friend) = (server.Player(80), server.Player(60));
        leader.CreateTeam(Team, "آرش");

        friend.TapAndSettle("LeaderboardTab");
        friend.TypeInto("NicknameField", "مهسا");
        friend.TapAndSettle("ApplyButton");
        // The leader's row comes first, and the mark belongs to the friend's own row.
        Assert.Equal([false, true], friend.All<ItemPlayersLeaderBoard>().Select(row => row.IsMarked));
        Assert.Superset(new HashSet<string> { "آرش", "مهسا", Team }, friend.Texts.ToHashSet());

        friend.Taps("BoardTeamsTab", "TeamRankRow", "TeamInfoButton", "JoinButton");
        friend.DismissDialogs();
        // The row was filled before the join, and only its look follows it.
        var row = Assert.Single(friend.All<ItemTeamsLeaderBoard>());
        Assert.Equal((false, true), (row.IsMyTeam, row.IsMarked));

        friend.Taps("ChatTab", "AskButton", "LivesTab");
        leader.Taps("ChatTab", "HelpButton");
        server.Stop();
        friend.Wait(45);
        // The help was given just before the stop, so the life cannot have reached the friend yet.
        Assert.False(friend.CanTap("GetButton"));
        friend.TapAndSettle("LeaderboardTab");
        Assert.Contains(Locale.Format("BoardOffline"), friend.Texts);

        server.Restart();
        friend.TapAndSettle("BoardPlayersTab");
        Assert.Contains("آرش", friend.Texts);
        // No one opens the lives page after the restart, so the life has to come from a request
        // that the game repeats by itself.
        friend.Wait(26);
        Assert.Equal(1, friend.Profile.LiveCounts);
        var coins = friend.Profile.CoinCount;
        friend.Taps("LivesTab", "GetButton");
        // Leaves time for the used life to be reported, which brings UsedExtraLiveCount back to 0.
        // The life itself pays one coin.
        friend.Wait(16);
        Assert.Equal((coins + 1, 0, 0), (friend.Profile.CoinCount, friend.Profile.LiveCounts, friend.Profile.UsedExtraLiveCount));
    }

    [Fact]
    public void ADoubleTapUsesOneLifeAndTheNextRowKeepsItsOwn()
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(60, Coins: 0).Prepare });
        game.Profile.SetAllExtraLives([new("a", 2, "Mahsa"), new("b", 3, "Arash"), new("c", 4, "Roya")]);
        game.All<LivesMainMenuScreen>()[0].SetHasTeamState();
        game.TapAndSettle("LivesTab");
        var list = game.All<LivesMainMenuScreen>()[0].Owner.GetInChildren<ScrollView>()!.Content;
        var rows = list.Children.Where(row => row.IsActive).Select(row => row.LocalPosition.Y).ToList();
        // Three rows of 220.4 and 10 more make 671.2. The next check takes each row's Y from the
        // one above it, so the rows must run downwards without gaps or overlaps.
        Assert.Equal(3 * 220.4f + 10, list.Height, 0.01f);
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.Equal(220.4f, pair.First - pair.Second, 0.01f));
        // The point is taken once, so later taps hit the same place on the screen whichever row is
        // there by then.
        var point = Driver.CenterOf(game.World.Scenes.Find("GetButton")!);

        game.TapAt(point);
        game.TapAt(point);
        game.Wait(1);
        // Of the first two taps one counts and uses Mahsa's life. After a second Arash's row has
        // moved up to the point and this tap uses it, which leaves two coins and Roya's life.
        game.TapAt(point);

        Assert.Equal((2u, 2u), (game.Profile.CoinCount, game.SavedProgress.CoinCount));
        Assert.Equal((1, "Roya"), (game.Profile.LiveCounts, game.Profile.LiveItems[0].SenderName));
    }

    /// <summary>The panel's words are Persian in English too; some are kept shaped, the others shaped when shown.</summary>
    [Theory]
    [InlineData("   ", "!! ﯼﺩﺮﮑﻧ ﺩﺭﺍﻭ ﻮﺘﻤﺳﺍ", false)]
    [InlineData(" ab ", "نام کاربری باید بیشتر از سه حرف باشد.", true)]
    [InlineData("abcdefghijklmnopqrstu", "ﻪﺷﺎﺑ ﻑﺮﺣ 20 ﺯﺍ ﺮﺘﺸﯿﺑ ﺪﯾﺎﺒﻧ ﺖﻤﺳﺍ", false)]
    public void TheNicknamePanelRefusesWhatItCanTellIsWrong(string name, string message, bool isShapedWhenShown)
    {
        // Of the refused names, " ab " has four characters with its spaces but is still too short,
        // and the last has 21 letters, one over the limit.
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(60).Prepare });
        game.TapAndSettle("LeaderboardTab");
        game.TypeInto("NicknameField", name);
        game.TapAndSettle("ApplyButton");
        Assert.Contains(isShapedWhenShown ? CPersianConverter.ToPersian(message) : message, game.Texts);
        Assert.True(game.CanTap("ApplyButton"));
    }

    [Fact]
    public void TheTeamsAndFriendsTabsAreBarePagesWhenTheyHaveNothingToList()
    {
        using var server = new SharedServer();
        var game = server.Player();
        game.TapAndSettle("LeaderboardTab");
        game.TypeInto("NicknameField", "Mahsa");
        game.TapAndSettle("ApplyButton");
        game.TapAndSettle("BoardTeamsTab");
        // All texts of the page are kept, so the friends tab may show nothing that the teams tab
        // does not. The last check makes sure that the page was not simply blank.
        var teams = game.Texts;
        game.TapAndSettle("BoardFriendsTab");
        Assert.Equal(teams, game.Texts);
        Assert.Contains(Locale.Format("BoardFriends"), teams);
    }

    [Fact]
    public void AnOfflineNicknameLeavesNoSpinnerAndABoardShowsAHundredRowsAtMost()
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(60).Prepare });
        game.TapAndSettle("LeaderboardTab");
        game.TypeInto("NicknameField", "Mahsa");
        game.TapAndSettle("ApplyButton");
        var page = game.All<LeaderBoardMainMenuScreen>()[0];
        Assert.True(game.CanTap("ApplyButton"));
        // The spinner is the last child of the rankings.
        Assert.False(page.Owner.Find("Rankings")!.Children[^1].IsActive);

        // Hands the page 130 rows as if a server had answered, 30 more than it may show.
        page.OnLocalPlayerSuccess(
            [.. Enumerable.Range(1, 130).Select(id => new PlayerLeaderboard(id, $"P{id}", 999, id, 0, ""))]);
        Assert.Equal(100, game.All<ItemPlayersLeaderBoard>().Count);
        Assert.Empty(game.Errors);
    }
}
