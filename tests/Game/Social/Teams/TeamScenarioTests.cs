/*
 * Plays whole team stories with several games on one SharedServer: founding, joining, chatting,
 * asking for lives, kicking, and losing the server. One player acts by taps and typing, and the
 * result is looked for on another player's screen or in its Profile and Team. News takes time to
 * reach the other game, so a test waits or runs frames before it looks there; where a test leaves
 * the wait out, the stale state is what it is about. Stop and Restart on the server stand for an
 * outage.
 */
using Qorvel.Framework.Localization;
using Qorvel.Playtest.Driving;
using Qorvel.Social;

namespace Qorvel.Game.Tests.Social.Teams;

/// <summary>Two players and one server, by taps and typing.</summary>
public sealed class TeamScenarioTests
{
    /// <summary>
    /// Persian, Latin and a digit in one name: the tests look for it by "شاعران" as well as by the
    /// full name, and type "Shiraz" into the search.
    /// </summary>
    private const string Team = "شاعران Shiraz 2";

    [Fact]
    public void AnOpenTeamIsFoundedJoinedChattedInEditedAndLeft()
    {
        using var server = new SharedServer();
        var (leader, friend) = (server.Player(), server.Player());
        leader.Taps("TeamTab", "TeamsTab");
        Assert.Contains("There is no team to join yet.\nCreate the first!", leader.Texts);
        leader.Taps("CreatTeamTab", "BrowseButton", "Badge3");
        leader.CreateTeam(Team, "آرش");
        // Founding costs 100 coins: the leader is left with 300, while the friend, who joins,
        // still has 400 below.
        Assert.Equal((Team, 3, 300u), (leader.Team.TeamName, leader.Team.TeamFlagId, leader.Profile.CoinCount));

        friend.OpenTeamPage();
        friend.TapAndSettle("TeamsTab");
        friend.TapAndSettle("ViewTeamButton");
        Assert.Contains("آرش", friend.Texts);
        friend.Back();
        friend.JoinTeam("شاعران", "مهسا");
        Assert.Equal((leader.Profile.TeamId, 400u), (friend.Profile.TeamId, friend.Profile.CoinCount));

        leader.TapAndSettle("ChatTab");
        friend.TapAndSettle("ChatTab");
        // Blank text must not be sent, or the count below would be three. The next message loses
        // its trailing spaces but keeps its tags as plain characters.
        friend.Say("   ");
        friend.Say("سلام <b>Arash</b> 123  ");
        leader.TypeInto("ChatField", "خوش آمدی!");
        leader.Tap("SendButton");
        server.Frames(30);
        foreach (var game in (Driver[])[leader, friend])
        {
            Assert.Equal(2, game.All<ItemChatMessage>().Count);
            Assert.Contains("سلام <b>Arash</b> 123", game.Texts);
            Assert.Contains("خوش آمدی!", game.Texts);
        }

        leader.Taps("MyTeamTab", "InfoButton", "EditButton");
        leader.TypeInto("DescriptionField", "هر روز بازی");
        leader.Taps("TypeStepper/NextButton", "LevelStepper/NextButton", "SaveButton");
        Assert.Contains(CPersianConverter.ToPersian("بسته"), leader.Texts);
        friend.Taps("MyTeamTab", "InfoButton");
        // One step on each stepper turns the open team into type 1, closed, and raises the
        // required level from 0 to 50. The friend's game has to hear of it from the server.
        Assert.Equal(("هر روز بازی", 1, 50), (friend.Team.TeamDescription, friend.Team.TeamType, friend.Team.RequireLevel));
        Assert.False(friend.CanTap("EditButton"));

        // With the leader gone the friend is the one member left and has to become leader, or the
        // team would have none.
        leader.Taps("LeaveButton", "YesButton");
        Assert.True(leader.CanTap("CreateButton"));
        friend.Back();
        friend.Wait(1.2);
        Assert.True(Assert.Single(friend.All<ItemMyTeam>()).IsLeader);
        Assert.Empty(leader.Errors.Concat(friend.Errors));
    }

    [Fact]
    public void AClosedTeamAcceptsAnApplicantWhoGetsALifeAndIsKicked()
    {
        using var server = new SharedServer();
        var (leader, friend) = (server.Player(), server.Player());
        leader.CreateTeam(Team, "آرش", isOpen: false);
        friend.JoinTeam(Team, "مهسا");
        Assert.False(friend.Profile.IsTeamMember);

        leader.Taps("ChatTab", "AcceptButton");
        Assert.Empty(leader.All<ItemJoinRequest>());
        friend.WaitUntil(() => friend.Profile.IsTeamMember, seconds: 21);
        friend.Wait(0.5);
        friend.DismissDialogs();

        friend.Taps("ChatTab", "AskButton");
        // A second may pass between the tap and the check, so both readings of the four hours are
        // accepted.
        Assert.Contains(friend.Texts, text => text is "04 : 00 : 00" or "03 : 59 : 59");
        Assert.False(friend.CanTap("HelpButton"));
        leader.TapAndSettle("HelpButton");
        // The row stays after the gift because one donor of five does not complete the request,
        // but the leader cannot help twice.
        Assert.False(Assert.Single(leader.All<ItemLifeRequest>()).HelpButtonState);
        friend.WaitUntil(() => friend.Texts.Contains("1/5"));

        leader.TapAndSettle("MyTeamTab");
        leader.Tap(leader.RowOf(friend.Profile.PlayerId));
        leader.Taps("KickButton");
        string[] question = [CPersianConverter.ToPersian("آیا مطمئن هستید؟"), "آیا واقعا میخواهی از \n تیم حذفش کنی ؟",
            CPersianConverter.ToPersian("آره"), CPersianConverter.ToPersian("نه")];
        // Intersect keeps the order of its first list and drops what is not found, so equality
        // means that all four texts are on screen.
        Assert.Equal(question, question.Intersect(leader.Texts));
        leader.Taps("YesButton");
        leader.WaitUntil(() => leader.Texts.Contains("١ / ٥٠"));
        friend.WaitUntil(() => friend.CanTap("CreateButton"));
        // The friend gave a nickname at the first attempt, so none is passed here. The kick is
        // still recent and the server refuses the return.
        friend.JoinTeam(Team, nickname: null);
        Assert.Contains("This team removed you not long ago", friend.Texts);
        Assert.Empty(leader.Errors.Concat(friend.Errors));
    }

    [Fact]
    public void ADeclinedApplicantIsToldSoAndSearchesArePaced()
    {
        using var server = new SharedServer();
        var (leader, applicant) = (server.Player(), server.Player());
        leader.CreateTeam(Team, "آرش", isOpen: false);
        applicant.JoinTeam(Team, "مهسا");
        applicant.Taps("SearchTab", "ClearButton");
        // "Shiraz" is part of the team's name, so a search that ran would list it; coming this
        // soon, it is held back. After six seconds the next one goes through, seen by "  ab "
        // being trimmed to "ab" in the field.
        applicant.TypeInto("SearchField", "Shiraz");
        applicant.TapAndSettle("SearchButton");
        Assert.DoesNotContain(Team, applicant.Texts);
        applicant.Wait(6);
        applicant.Taps("ClearButton");
        applicant.TypeInto("SearchField", "  ab ");
        applicant.TapAndSettle("SearchButton");
        Assert.Equal("ab", applicant.All<SearchTeamElement>()[0].InputSearchBar.Text);

        leader.Taps("ChatTab", "RejectButton");
        Assert.Empty(leader.All<ItemJoinRequest>());
        applicant.JoinTeam(Team, nickname: null);
        Assert.Contains("This team declined your request", applicant.Texts);
    }

    [Fact]
    public void AnApplicantWhoDoesNotYetKnowOfTheAcceptanceIsLedToTheTeam()
    {
        using var server = new SharedServer();
        var (leader, applicant) = (server.Player(), server.Player());
        leader.CreateTeam(Team, "آرش", isOpen: false);
        applicant.JoinTeam(Team, "مهسا");
        leader.Taps("ChatTab", "AcceptButton");

        // The applicant's game has not been given time to learn of the acceptance. Founding a
        // second team must then lead to the first one, with the 400 coins untouched.
        applicant.TypeInto("NameField", "Another");
        applicant.TapAndSettle("CreateButton");
        applicant.DismissDialogs();

        Assert.Equal((Team, 400u), (applicant.Team.TeamName, applicant.Profile.CoinCount));
        Assert.True(applicant.CanTap("InfoButton"));
        Assert.Empty(applicant.Errors);
    }

    [Fact]
    public void TheMemberWhoWasTappedIsKickedThoughAnotherJoinsMeanwhile()
    {
        using var server = new SharedServer();
        // In a list ranked by level, the newcomer at 60 lands between 90 and 30, in the row where
        // the target was. A kick that remembered the row and not the player would remove the wrong
        // member.
        var (leader, target, newcomer) = (server.Player(level: 90), server.Player(level: 30), server.Player(level: 60));
        leader.CreateTeam(Team, "Leader");
        target.JoinTeam(Team, "Target");
        leader.Wait(0.5);
        leader.Tap(leader.RowOf(target.Profile.PlayerId));
        leader.TapAndSettle("KickButton");

        newcomer.JoinTeam(Team, "Newcomer");
        leader.Wait(0.5);
        leader.TapAndSettle("YesButton");

        Assert.Equal(["Leader", "Newcomer"], leader.Team.TeamMembers.Select(member => member.PlayerName));
    }

    [Fact]
    public void ThePageSaysThatTheServerIsGoneAndRecoversWhenItReturns()
    {
        using var server = new SharedServer();
        var (leader, stranger) = (server.Player(), server.Player());
        leader.CreateTeam(Team, "آرش");
        leader.TapAndSettle("ChatTab");
        leader.Say("پیش از قطعی");
        stranger.OpenTeamPage();

        server.Stop();
        stranger.TapAndSettle("TeamsTab");
        Assert.Contains(stranger.Texts, text => text.StartsWith("The server cannot be reached", StringComparison.Ordinal));
        // The checks fall 1, 11 and 16 seconds into the outage: the notice must stay and the busy
        // circle must stay off throughout, even if the game tries to reconnect.
        foreach (var seconds in (int[])[1, 10, 5])
        {
            leader.Wait(seconds);
            Assert.Equal((true, false), (leader.Page.NoConnection, leader.Page.CircleEnableState));
        }

        server.Restart();
        // The message was sent before the outage, so its return shows that the server kept it and
        // that the page reconnected without a tap.
        leader.WaitUntil(() => leader.Texts.Contains("پیش از قطعی"), seconds: 6);
        Assert.False(leader.Page.NoConnection);
        stranger.TapAndSettle("TeamsTab");
        Assert.Contains(Team, stranger.Texts);
    }

    [Fact]
    public void TheChannelStartsOnlyOnThePageAndOutlastsLeavingIt()
    {
        using var server = new SharedServer();
        var game = server.Player();
        game.CreateTeam(Team, "آرش");
        game.TapAndSettle("HomeTab");
        Assert.True(game.Service<IRealTimeService>().IsStarted);

        // The restart breaks the running channel. Away from the team page it must not start again,
        // even after 12 seconds; opening the page brings the team back.
        server.Restart();
        game.Wait(12);
        Assert.False(game.Service<IRealTimeService>().IsStarted);
        game.OpenTeamPage();
        Assert.True(game.CanTap("InfoButton"));
    }

    [Fact]
    public void TheFormRefusesWhatItCanTellIsWrongAndNeverStaysBusy()
    {
        using var server = new SharedServer();
        var game = server.Player(level: 120);
        game.OpenTeamPage();
        // Previous at 0 must change nothing: the three steps up then give 50, 100 and a refusal of
        // 150, as the player is at 120.
        game.Taps("LevelStepper/PreviousButton", "LevelStepper/NextButton", "LevelStepper/NextButton", "LevelStepper/NextButton");
        Assert.Contains("100", game.Texts);
        Assert.Contains("Reach level 150 yourself first", game.Texts);

        foreach (var (name, coins, objection) in ((string, uint, string)[])
            [
                (" ab ", 100, "Type at least 3 letters"),
                (new string('a', 26), 100, "A team's name can have at most 25 letters"),
                (new string('a', 25), 99, "You do not have enough coins"),
            ])
        {
            // CoinCount is unsigned, so the cases' coins must not rise from one to the next, or
            // the subtraction would wrap. The name field has to start empty each time, since
            // leftover text would make the 25 letters too long.
            game.Profile.RemoveCoin(game.Profile.CoinCount - coins);
            game.Taps("SearchTab", "CreatTeamTab");
            game.TypeInto("NameField", name);
            game.TapAndSettle("CreateButton");
            Assert.Contains(objection, game.Texts);
        }

        // One coin more makes 100, exactly the price, so the 25-letter name is accepted and the
        // nickname is asked for. Trimmed, " ab " has two letters and is refused.
        game.Profile.AddCoin(1);
        game.TapAndSettle("CreateButton");
        game.TypeInto("NicknameField", " ab ");
        game.TapAndSettle("ContinueButton");
        Assert.Contains(CPersianConverter.ToPersian("اسم باید بیشتر از ") + CPersianConverter.ToPersian("\n سه حرف باشه"), game.Texts);
        game.Back();
        game.Wait(0.5);
        Assert.False(game.Page.CircleEnableState);

        game.TapAndSettle("CreateButton");
        game.TypeInto("NicknameField", "c");
        // The server goes away while the nickname form is open. The failed request has to free the
        // button, stop the circle and leave the 100 coins.
        server.Stop();
        game.TapAndSettle("ContinueButton");
        Assert.Equal((false, true, 100u), (game.Page.CircleEnableState, game.CanTap("CreateButton"), game.Profile.CoinCount));
    }
}
