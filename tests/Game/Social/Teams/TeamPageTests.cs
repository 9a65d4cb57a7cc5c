/*
 * Checks the team page's tabs, chat and dialogs against made-up answers. OnTeamPage starts a
 * prepared player and opens the page; a test then plays the server's part through Receive, through
 * events broadcast on IEventManager, or by calling a dialog's answer methods directly. The outcome
 * is read from the texts, rows and buttons on screen. Time moves when a test calls Wait, Frames or
 * Skip, so a check placed before enough of it has passed sees the earlier state.
 */
using Qorvel.Engine.Input;
using Qorvel.Framework.Localization;
using Qorvel.Framework.UI;
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;
using Qorvel.Screens.Menu;
using Qorvel.Social;
using static Qorvel.Playtest.Driving.SampleTeam;

namespace Qorvel.Game.Tests.Social.Teams;

/// <summary>One game without a server, told what a channel would tell it.</summary>
public sealed class TeamPageTests
{
    /// <summary>
    /// The two levels stand on either side of the threshold: at 19 the lock's text shows and
    /// NoConnection stays false, at 20 the page opens and reports the missing server instead.
    /// </summary>
    [Theory]
    [InlineData(19, "Opens at level 20", false)]
    [InlineData(20, "The server cannot be reached.\nPlease look in again soon.", true)]
    public void ThePageIsLockedBelowLevelTwenty(int level, string text, bool isOffline)
    {
        using var game = OnTeamPage(level);
        Assert.Contains(text, game.Texts);
        Assert.Equal(isOffline, game.Page.NoConnection);
    }

    [Fact]
    public void AnUnknownBadgeAndUnreadableMessagesCostNothingElse()
    {
        using var game = OnTeamPage();
        // The first and last messages become rows: 1565 minutes are 1440 + 120 + 5, hence "1 d 2 h
        // 5 min ago", and half a minute is "now". The four between them, among them broken JSON
        // and a time near the end of long's range, add no chat row and log no error.
        string[] messages =
        [
            Chat(2, "first", minutesAgo: 1565), "{ broken", """{"type":2,"senderId":3,"meta":"?"}""", """{"type":9}""",
            $$"""{"type":0,"senderId":2,"createTime":{{long.MaxValue}},"meta":"timeless"}""", Chat(OwnId, "last", 0.5),
        ];
        game.Receive(Status(messages) with { TeamInfo = Info with { FlagId = 999 } });

        Assert.Equal(2, game.All<ItemChatMessage>().Count);
        Assert.Superset(new HashSet<string> { "first", " 1 d 2 h 5 min ago", "last", "now" }, game.Texts.ToHashSet());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheLastMessagesAreReplayedAndScrollWithoutTurningThePage()
    {
        using var game = OnTeamPage();
        // Of 80 messages 55 get a row, counted from the newest. The same status arrives again
        // while another tab is open and the count stays 55, so a replay must replace the rows and
        // not add to them.
        var status = Status([.. Enumerable.Range(0, 80).Select(number => Chat(2, $"line {number}"))]);
        game.Receive(status);
        game.Tap("SearchTab");
        game.Receive(status);
        game.TapAndSettle("ChatTab");
        Assert.Equal(55, game.All<ItemChatMessage>().Count);
        Assert.Contains("line 79", game.Texts);

        var page = game.Service<IMainMenuScroll>().NormalPosition;
        // The drag covers 800 units of height against 40 sideways, so the chat takes it and the
        // menu stays put. The later one, 800 sideways against 20, turns the menu's page.
        game.Drag(new(540, 1300), new(500, 500));
        Assert.DoesNotContain("line 79", game.Texts);
        Assert.Equal(page, game.Service<IMainMenuScroll>().NormalPosition, tolerance: 0.002);

        game.Drag(new(150, 900), new(950, 920));
        game.Wait(1);
        Assert.True(game.CanTap("PlayButton"));
    }

    [Fact]
    public void HelpIsOfferedOnlyWhereItCanBeGivenAndTheFifthDonorEndsARequest()
    {
        using var game = OnTeamPage();
        // LifeRequest takes the asker, then the donors so far. Player 2 asks twice and gets one
        // row, placed after the own request. The own player cannot help itself, has already helped
        // 3, and finds five donors on 4's request. That leaves player 2, who has four donors, so
        // the gift below is the fifth and removes the row.
        game.Receive(Status(
        [
            LifeRequest(2), LifeRequest(OwnId), LifeRequest(2, 3, 4, 5, 6), LifeRequest(3, OwnId), LifeRequest(4, 2, 3, 5, 6, 7),
            JoinRequest(9, "Applicant"),
        ]) with
        { TeamInfo = Info with { LeaderId = 2 } });
        Assert.Equal(
            [(OwnId, false), (2, true), (3, false), (4, false)],
            game.All<ItemLifeRequest>().Select(row => (row.SenderId, row.HelpButtonState)));
        // Player 2 leads the team here, so the applicant's request is not shown to the own player.
        Assert.Empty(game.All<ItemJoinRequest>());

        game.Service<IEventManager>().BroadcastEvent(ETypeEvent.OnPlayerDonated, 2L, OwnId, 2);
        Assert.DoesNotContain(game.All<ItemLifeRequest>(), row => row.SenderId == 2);
    }

    [Fact]
    public void OnlyOneCountdownRuns()
    {
        using var game = OnTeamPage();
        game.Receive(Status([], askedMinutesAgo: 10));
        // The wait between requests is 240 minutes, so 239 leave one minute. The first status left
        // 230 minutes, and its countdown has to end when this one starts.
        game.Receive(Status([], askedMinutesAgo: 239));
        Assert.Contains("00 : 01 : 00", game.Texts);

        // A second one would outlive the pause, and bring the button back.
        game.All<ChatTeamElement>()[0].PauseTimer();
        game.Skip(TimeSpan.FromMinutes(2));
        game.Frames(2);
        Assert.False(game.CanTap("AskButton"));

        game.Receive(Status([], askedMinutesAgo: 239));
        game.Skip(TimeSpan.FromMinutes(1));
        game.Frames(2);
        Assert.True(game.CanTap("AskButton"));
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void APlayerWithoutRoomForALifeCannotAsk(int stored, bool isRefused)
    {
        using var game = OnTeamPage();
        game.Receive(Status([]));
        // Eight stored lives leave room for one more, nine do not. A refusal leaves the button
        // tappable, an accepted request takes it away.
        game.Profile.SetAllExtraLives([.. Enumerable.Range(0, stored).Select(id => new ExtraLiveData($"{id}", 2, "Mahsa"))]);
        game.TapAndSettle("AskButton");
        Assert.Equal(isRefused, game.Texts.Contains("You have no room for more lives"));
        Assert.Equal(isRefused, game.CanTap("AskButton"));
        // No server confirms the request, so the button has to come back by itself within four
        // seconds.
        game.WaitUntil(() => game.CanTap("AskButton"), seconds: 4);
    }

    [Fact]
    public void AChannelThatKnowsOfNoTeamEndsTheMembership()
    {
        using var game = OnTeamPage();
        game.Receive(Status([]));
        game.Service<IEventManager>().BroadcastEvent(ETypeEvent.OnRealTimeServiceStop, HttpStatus.NoContent);
        game.Wait(0.5);
        Assert.Contains("You are no longer in the team", game.Texts);
        Assert.Equal((0, true), (game.Profile.TeamId, game.CanTap("CreateButton")));
    }

    /// <summary>
    /// A full team clears both waiting requests, while the other reasons concern applicant 8 and
    /// leave Lee's row. The notice swaps the "&lt;" in the name for "‹", so the name no longer
    /// forms a tag.
    /// </summary>
    [Theory]
    [InlineData("Full", 0, "The team has no room left")]
    [InlineData("Member", 1, "‹b>Sam is already in the team")]
    [InlineData("OtherTeam", 1, "‹b>Sam has joined another team")]
    [InlineData("Level", 1, "The level is too low for this team")]
    public void ARefusedAcceptanceIsExplained(string reason, int requestsLeft, string notice)
    {
        using var game = OnTeamPage();
        game.Receive(Status([JoinRequest(8, "<b>Sam"), JoinRequest(9, "Lee")]));
        game.Service<IEventManager>().BroadcastEvent(ETypeEvent.OnAcceptJoinError, reason, 8L);
        game.Wait(0.5);
        Assert.Equal(requestsLeft, game.All<ItemJoinRequest>().Count);
        Assert.Contains(notice, game.Texts);
    }

    [Fact]
    public void TheInfoDialogJoinsOnlyTheTeamThatWasAskedForAndOnlyIfItMay()
    {
        using var game = OnTeamPage(level: 50);
        var (screen, joined) = (game.Open<TeamInfoScreen>(TeamInfoScreen.SCREEN_NAME), new List<long>());
        screen.ClearData(9, joined.Add);
        // The cases run in order on one dialog that waits for team 9: an answer for 7 is ignored,
        // 50 members are a full team, and level 51 is above the player's 50. The fourth case just
        // fits both limits, and the last, for 7 again, must leave its result standing.
        foreach (var (id, members, level, canJoin) in ((long, int, int, bool)[])
            [(7, 1, 0, false), (9, 50, 0, false), (9, 49, 51, false), (9, 49, 50, true), (7, 1, 0, true)])
        {
            screen.SetFullData(id, new TeamFullData(new(id, "Name", "", level, 0, 0, 0, 0, members), Members));
            game.Wait(0.4);
            Assert.Equal(canJoin, game.CanTap("JoinButton"));
        }

        screen.GetMemberFailed(7, HttpStatus.NotFound);
        game.Tap("JoinButton");
        Assert.Equal([9], joined);
    }

    [Fact]
    public void TheInfoDialogRanksMembersByLevelAndLeagueAndIgnoresAnotherTeamsAnswer()
    {
        using var game = OnTeamPage();
        var screen = game.Open<TeamInfoScreen>(TeamInfoScreen.SCREEN_NAME);
        screen.ClearData(9, _ => { });
        // B has the highest level but comes third; level alone would give B, A, D, C. The next
        // value, the league's, lifts C from last to first and A above B.
        screen.GetMemberSucess(9, [new(1, "A", 10, 5, 0), new(2, "B", 12, 0, 0), new(3, "C", 3, 20, 0), new(4, "D", 6, 0, 0)]);
        screen.GetMemberSucess(7, [new(5, "E", 90, 0, 0)]);
        game.Wait(0.4);

        var texts = game.Texts;
        // The pattern takes texts of exactly one letter. E is in its range so that a member of
        // team 7, wrongly shown, would break the comparison.
        Assert.Equal(["C", "A", "B", "D"], texts.Where(text => text is [>= 'A' and <= 'E']));
        Assert.Contains("4", texts);
        Assert.DoesNotContain("1", texts);
        Assert.DoesNotContain("2", texts);
    }

    [Fact]
    public void ARowCanMoveToTheTopAndABubbleCanAnnounceANewcomer()
    {
        using var game = OnTeamPage();
        game.Receive(Status([Chat(2, "first"), Chat(3, "second")]));
        var (older, newer) = (game.All<ItemChatMessage>()[0], game.All<ItemChatMessage>()[1]);
        game.All<ChatTeamElement>()[0].AddItemFirstEffect(newer);
        newer.SetDataMessage("Mina");
        // The announcement's effect is run and waited for, because the scale is checked once it is
        // back at one.
        newer.Run(newer.Log(0));
        game.Wait(0.5);

        Assert.True(newer.Owner.Position.Y > older.Owner.Position.Y);
        Assert.Equal((-1, Vector2.One), (newer.SenderId, newer.Owner.Scale));
        Assert.Contains(game.Texts, text => text.StartsWith("Mina ", StringComparison.Ordinal) && text.Contains("joined"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnAcceptanceWelcomesThePlayerAndTheWishForLivesIsKept()
    {
        using var game = OnTeamPage();
        game.Receive(Status([]));
        game.Page.SyncTeamDataSuccess();
        game.Page.AskLives = true;
        game.Page.OnJoinedToPrivateTeam().Forget();
        game.Wait(1);
        Assert.Contains(Locale.GetTermTranslation("WellcomeToTeam"), game.Texts);
        Assert.Empty(game.Errors);

        // The wish is read again after a restart, so holding it in the page's memory would not be
        // enough.
        game.Restart();
        Assert.True(game.Page.AskLives);
    }

    [Fact]
    public void TheOwnTeamIsCountedInPersianDigitsAndADonationInPlainOnes()
    {
        using var game = OnTeamPage();
        game.Receive(Status([]));
        game.TapAndSettle("MyTeamTab");
        // These are Arabic-Indic digits compared as characters, so the same number in plain digits
        // does not match.
        Assert.Superset(new HashSet<string> { "٦ / ٥٠", "١٤", "٨٥١" }, game.Texts.ToHashSet());

        game.Service<IEventManager>().BroadcastEvent(ETypeEvent.OnPlayerDonated, 3L, 2L, 0);
        game.Frames(2);
        Assert.Contains("14", game.Texts);
        Assert.DoesNotContain("١٤", game.Texts);

        game.TapAndSettle("InfoButton");
        Assert.Superset(
            new HashSet<string> { CPersianConverter.ToPersian("بسته"), "١٥٧٨", "٣٣", "٥٠", "٦" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void TheWeeklyResetsClearHelpsAndLeagueScores()
    {
        using var game = OnTeamPage();
        game.Receive(Status([]));
        game.TapAndSettle("MyTeamTab");
        // The planted 731 and 842 are easy to tell from other figures. The loop finds 842 still
        // shown after the helps were reset, so one reset must not clear the other's figure.
        game.All<ItemMyTeam>()[0].Init(new() { PlayerName = "Mina", PlayerHelps = 731, PlayerLeagueIndex = 842 }, 0, OwnId);
        foreach (var (reset, figure) in new[] { (ETypeEvent.OnTeamHelpsReset, "٧٣١"), (ETypeEvent.OnLeagueReset, "٨٤٢") })
        {
            game.Frames(2);
            Assert.Contains(figure, game.Texts);
            game.Service<IEventManager>().BroadcastEvent(reset);
            game.Frames(2);
            Assert.DoesNotContain(figure, game.Texts);
        }
    }

    [Theory]
    [InlineData(true, "join 9")]
    [InlineData(false, "create Poets 3  old  False 100")]
    public void ANicknameResumesOnlyTheRequestOfTheFormLastFilled(bool isJoinLast, string request)
    {
        using var game = OnTeamPage();
        var done = new List<string>();
        // The form that must not count is opened first and closed with Back; the other stays open
        // because the loop breaks before that.
        foreach (var isJoin in (bool[])[!isJoinLast, isJoinLast])
        {
            var screen = game.Open<InputNameScreen>(InputNameScreen.NAMESCREEN);
            if (isJoin)
                screen.Init(9, Accept, id => done.Add($"join {id}"));
            else
                screen.Init("Poets", 3, " old ", false, 100, Accept, () => done.Add("closed"), Create);
            if (isJoin == isJoinLast)
                break;
            game.Back();
            game.Wait(0.5);
        }

        game.TypeInto("NicknameField", new string('a', 21));
        game.TapAndSettle("InputNameScreen/ContinueButton");
        Assert.Contains("ﻪﺷﺎﺑ ﻑﺮﺣ 20 ﺯﺍ ﺮﺘﺸﯿﺑ ﺪﯾﺎﺒﻧ ﺖﻤﺳﺍ", game.Texts);
        // Typing nothing keeps the 21 letters and leaves the field ready for keys, so Backspace
        // brings the name down to the 20 that are allowed.
        game.TypeInto("NicknameField", "");
        game.Press(Key.Backspace);
        game.TapAndSettle("InputNameScreen/ContinueButton");

        // Backing out of the create form reports "closed", and the join form has no such callback.
        // A create form that closes through acceptance does not report it.
        string[] closed = isJoinLast ? ["closed"] : [];
        Assert.Equal([.. closed, $"name {new string('a', 20)}", request], done);
        Assert.False(game.Run(() => FUIElement.UIManagement.IsAnyScreenOpen));

        void Accept(string name, Action afterClose)
        {
            // The expected list holds the request once although afterClose is called twice, so the
            // second call has to do nothing.
            done.Add($"name {name}");
            afterClose();
            afterClose();
        }

        void Create(string name, int badge, string description, bool typeOpen, int level) =>
            done.Add($"create {name} {badge} {description} {typeOpen} {level}");
    }

    [Fact]
    public void TheEditDialogStepsByFiftyUpToTheLeadersLevelAndHandsBackOnlyOnSave()
    {
        using var game = OnTeamPage();
        var edits = new List<string>();
        var screen = game.Open<EditTeamScreen>(EditTeamScreen.NAME_SCREEN);
        screen.Init("شاعران", null, " old ", typeOpen: true, requireLevel: 75, Edited);
        game.Wait(0.4);
        Assert.Contains("75", game.Texts);
        // The stepper moves to multiples of 50: from 75 to 100, then 150 is refused because the
        // leader is at level 120, and one step back gives 50.
        game.Taps("LevelStepper/NextButton", "LevelStepper/NextButton");
        Assert.Contains("Reach level 150 yourself first", game.Texts);
        game.Taps("LevelStepper/PreviousButton", "TypeStepper/PreviousButton", "SaveButton");
        Assert.Equal(["شاعران  old  False 50"], edits);

        screen = game.Open<EditTeamScreen>(EditTeamScreen.NAME_SCREEN);
        screen.Init("شاعران", null, "", typeOpen: false, requireLevel: 0, Edited);
        game.TapAndSettle("TypeStepper/NextButton");
        game.Back();
        game.Wait(0.5);
        Assert.Single(edits);

        void Edited(string name, Sprite? badge, string description, bool typeOpen, int level) =>
            edits.Add($"{name} {description} {typeOpen} {level}");
    }

    /// <summary>
    /// The edit dialog's refusal of level 150 depends on the default level being at least 100 and
    /// below 150.
    /// </summary>
    private static Driver OnTeamPage(int level = 120)
    {
        var game = Driver.Start(new() { Prepare = new ReturningPlayer(level).Prepare });
        game.OpenTeamPage();
        return game;
    }
}
