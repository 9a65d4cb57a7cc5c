/*
 * Feeds the team page with statuses and broadcast events, as a channel would, and checks the rows
 * that the chat builds from them. Every test starts from OnTeamPage, hands over a status and then
 * acts by a tap, an event or a direct call. The waits in between matter, since rows animate and
 * buttons rest for a while, and several checks are about what happens before such a time is over.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;
using Qorvel.Social;
using static Qorvel.Playtest.Driving.SampleTeam;

namespace Qorvel.Game.Tests.Social.Teams;

/// <summary>The chat of one game without a server, told what a channel would tell it.</summary>
public sealed class TeamChatTests
{
    [Theory]
    [InlineData("AcceptButton")]
    [InlineData("RejectButton")]
    [InlineData("HelpButton")]
    public void AnAnswerButtonRestsUntilItsAnswerCouldHaveCome(string button)
    {
        using var game = OnTeamPage();
        // The join request brings the accept and reject buttons, the life request the help button.
        game.Receive(Status([JoinRequest(9, "Lee"), LifeRequest(2)]));
        game.Tap(button);
        game.Frames(2);
        Assert.False(game.CanTap(button));
        // Together with the last wait this brackets the rest at about four seconds: still closed
        // after 3.9, open within 0.2 more.
        game.Wait(3.9);
        Assert.False(game.CanTap(button));
        game.WaitUntil(() => game.CanTap(button), seconds: 0.2);
    }

    [Fact]
    public void TheOwnRequestStartsTheFullWaitAndOffersNoHelpToOneself()
    {
        using var game = OnTeamPage();
        game.Receive(Status([]));
        game.Service<IEventManager>().BroadcastEvent(ETypeEvent.OnAskDonation, OwnId, "Arash");
        // Shorter than a second, so the countdown can still show its full length.
        game.Wait(0.5);

        Assert.Contains("04 : 00 : 00", game.Texts);
        Assert.False(game.CanTap("AskButton"));
        var request = Assert.Single(game.All<ItemLifeRequest>());
        Assert.Equal((OwnId, false, 0), (request.SenderId, request.HelpButtonState, request.GetCountLifeRecived));
        Assert.Contains("Needs lives", game.Texts);
    }

    [Fact]
    public void RowsAreReusedAndOneShrinkingAwayIsNotHiddenOnceItIsBack()
    {
        using var game = OnTeamPage();
        var status = Status([Chat(2, "first"), JoinRequest(9, "Lee"), LifeRequest(3)]);
        game.Receive(status);
        // Hidden rows are included, so a new row made instead of a reused one would change the
        // list.
        var rows = game.Run(() => game.World.Scenes.FindAll<ChatRow>(includeInactive: true).ToList());

        // The refusal shrinks the request away, and the next status brings it back in the same row.
        game.Service<IEventManager>().BroadcastEvent(ETypeEvent.OnDenyJoinRequest, 9L);
        // Two frames leave the shrinking unfinished when the status returns. The half second after
        // it gives the old animation time to end, and that end must not hide the row again.
        game.Frames(2);
        game.Receive(status);
        game.Wait(0.5);

        Assert.Equal(rows, game.Run(() => game.World.Scenes.FindAll<ChatRow>(includeInactive: true).ToList()));
        Assert.Equal([9], game.All<ItemJoinRequest>().Select(row => row.SenderId));
        Assert.Contains("Lee", game.Texts);
    }

    [Fact]
    public void ALanguageChangeWritesEveryRowAgain()
    {
        using var game = OnTeamPage();
        // 1565 minutes are 1440 + 120 + 5, which gives one day, two hours and five minutes.
        game.Receive(Status([Chat(2, "hello", minutesAgo: 1565), JoinRequest(9, "Lee"), LifeRequest(2, 3)]));
        game.Service<IEventManager>().BroadcastEvent(ETypeEvent.OnUserLeave, 4L, "Negar");
        game.Wait(0.5);
        string[] english = [" 1 d 2 h 5 min ago", "Help", "Yes", "No", "left the team", "Online:"];
        Assert.Superset(english.ToHashSet(), game.Texts.ToHashSet());

        game.Run(() => LocalizeDetect.Current.CurrentLanguage = LanguageType.Farsi);
        game.Frames(2);
        Assert.Empty(english.Intersect(game.Texts));
        Assert.Contains(Locale.Digits("1/5"), game.Texts);
        static string Term(string key) => Locale.Shape(Locale.GetTermTranslationNoneTopersian(key));
        // Shaped Persian text is kept in the order in which it is drawn from left to right, so the
        // parts stand the other way round than in English: minutes, hours, then the day at the
        // end.
        Assert.Contains(
            $"{Term("Ago")}  {Term("MinutesAgo")} {Locale.Number(5)} {Term("HourAgo")} {Locale.Number(2)} {Term("Day")} {Locale.Number(1)}",
            game.Texts);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AGivenCountTakesTheOfferToHelpAway()
    {
        using var game = OnTeamPage();
        game.Receive(Status([LifeRequest(2, 3)]));
        var request = Assert.Single(game.All<ItemLifeRequest>());
        // Setting the count also empties ChatId and switches the help button off; GetIndexList
        // returns the count.
        game.Run(() => request.SetDonatCount(3));
        game.Frames(2);

        Assert.Equal((3, false, ""), (request.GetIndexList, request.HelpButtonState, request.ChatId));
        Assert.Contains("3/5", game.Texts);
    }

    [Fact]
    public void ARemovedRowLeavesAtOnceAndStaysAwayAsTheChatGoesOn()
    {
        using var game = OnTeamPage();
        game.Receive(Status([Chat(2, "first"), Chat(3, "second")]));
        var section = game.All<TeamDetailSection>()[0];
        game.Run(() => section.RemoveChatElement(game.All<ItemChatMessage>()[0]));
        // No frame passes between the removal and this check, so the row has to be gone at once.
        Assert.Equal([3], game.All<ItemChatMessage>().Select(row => row.SenderId));

        // The time comes from the game's own clock, which Skip can move, and travels as a binary
        // UTC value.
        var third = new ChatMessageData(4, "third", game.Run(() => game.World.WallClock.GetUtcNow().UtcDateTime.ToBinary()));
        game.Service<IEventManager>().BroadcastEvent(ETypeEvent.OnTextMessageReceived, "Mina", third);
        game.Wait(0.5);
        Assert.Equal([3, 4], game.All<ItemChatMessage>().Select(row => row.SenderId));
        Assert.DoesNotContain("first", game.Texts);
        Assert.Contains("third", game.Texts);
    }

    [Fact]
    public void ANoticeWritesTheAgeOfEveryMessageAboveItAgain()
    {
        using var game = OnTeamPage();
        game.Receive(Status([]));
        var sent = new ChatMessageData(3, "hello", game.Run(() => game.World.WallClock.GetUtcNow().UtcDateTime.ToBinary()));
        game.Service<IEventManager>().BroadcastEvent(ETypeEvent.OnTextMessageReceived, "Mina", sent);
        game.Wait(0.5);
        game.Skip(TimeSpan.FromMinutes(5));
        // The skipped minutes alone are not what is tested: the notice about Negar is what has to
        // make the older message write its age anew.
        game.Service<IEventManager>().BroadcastEvent(ETypeEvent.OnUserLeave, 4L, "Negar");
        game.Wait(0.5);

        Assert.Contains(" 5 min ago", game.Texts);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static Driver OnTeamPage()
    {
        var game = Driver.Start(new() { Prepare = new ReturningPlayer(120).Prepare });
        game.OpenTeamPage();
        return game;
    }
}
