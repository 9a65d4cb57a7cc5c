/*
 * Feeds overlong and oddly built texts to the team page, the boards, the team list and the info
 * dialog, then looks for labels that spill over. The tests hand the texts straight to the screens
 * and call Escapes after a short wait for the layout. Escapes takes the running, active, non-empty
 * labels, turns their ink's bounds into world space and compares both corners with the parent's
 * rectangle, widened by Reach times the scaled font size. An empty list means that everything
 * fits.
 */
using Qorvel.Engine.Text;
using Qorvel.Framework.Core;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Profile;
using Qorvel.Protocol;
using Qorvel.Social;
using static Qorvel.Playtest.Driving.SampleTeam;

namespace Qorvel.Game.Tests.Social.Teams;

/// <summary>
/// Whatever a player wrote, however the server passed it on, stays inside the label, row or bubble that shows it: every label
/// of the team's pages and the boards is checked against what holds it.
/// </summary>
public sealed class WrittenTextTests
{
    /// <summary>How far ink may reach past what holds it, in ems: about a descender or two marks.</summary>
    private const float Reach = 0.45f;

    private const float ScreenHeight = 1920;

    /// <summary>
    /// The cases strain layout in different ways: 150 marks on one letter, 150 line breaks between
    /// two words, 500 wide letters with no place to break, 160 letters that carry marks, and a
    /// short word ending in 150 marks.
    /// </summary>
    public static TheoryData<string> Hostile => new()
    {
        "z" + new string('\u0301', 150),
        "یک" + new string('\n', 150) + "دو",
        new string('W', 500),
        string.Concat(Enumerable.Repeat("مَّ", 160)),
        "آرش" + string.Concat(Enumerable.Repeat("\u0651\u064E", 75)),
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void WhatAPlayerWroteStaysInsideWhatHoldsIt(string text)
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(120).Prepare });
        game.OpenTeamPage();
        game.Receive(Status([Chat(2, text), Chat(OwnId, text), JoinRequest(9, text)]) with
        {
            TeamInfo = Info with { Name = text, Description = text },
            Members = [.. Members.Select(member => member with { PlayerName = text })],
        });
        game.Wait(0.5);

        Assert.Empty(Escapes(game));
        // Escapes cannot notice a row that grows along with its text, because the label still lies
        // inside it. The height is therefore limited separately, to one screen.
        Assert.All(game.Run(() => game.World.Scenes.FindAll<ChatRow>().Select(row => row.Owner.Height).ToList()),
            height => Assert.InRange(height, 0, ScreenHeight));
        game.TapAndSettle("MyTeamTab");
        Assert.Empty(Escapes(game));
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void ANameOnTheBoardsStaysInItsRow(string text)
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(120).Prepare });
        game.Run(() => CServiceLocator.Require<IPlayerProfile>().SetNikeName("Sara"));
        game.TapAndSettle("LeaderboardTab");
        var page = game.Run(() => game.World.Scenes.Find<LeaderBoardMainMenuScreen>()!);

        // The rows are handed to the page as if an answer had come, so no server is needed. The
        // text fills two of a row's fields.
        game.Run(() => page.OnLocalPlayerSuccess(
            [.. Enumerable.Range(1, 5).Select(rank => new PlayerLeaderboard(rank, text, 5, 800, 0, text))]));
        game.Wait(0.5);
        Assert.Empty(Escapes(game));
        game.Tap("BoardTeamsTab");
        game.Run(() => page.OnLocalTeamSuccess([.. Enumerable.Range(1, 5).Select(rank => new TeamLeaderboard(rank, text, 9, 3))]));
        game.Wait(0.5);
        Assert.Empty(Escapes(game));
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void ATeamsNameAndDescriptionStayInTheListAndTheTeamsPage(string text)
    {
        using var game = Driver.Start(new() { Prepare = new ReturningPlayer(120).Prepare, Server = ServerChoice.Embedded });
        game.WaitUntilOnline();
        game.OpenTeamPage();
        TeamPrimaryData[] teams = [.. Enumerable.Range(7, 4).Select(id => new TeamPrimaryData(id, text, text, 0, 12, 0, 9, 3, 6))];

        game.TapAndSettle("TeamsTab");
        // The made-up teams are shown after the tab has settled, so that they are what the check
        // finds on screen.
        game.Run(() => game.World.Scenes.Find<TeamDetailSection>()!.ShowTeams(teams, noConnectionState: false));
        game.Wait(0.5);
        Assert.Empty(Escapes(game));
        var screen = game.Open<TeamInfoScreen>(TeamInfoScreen.SCREEN_NAME);
        game.Run(() =>
        {
            // ClearData comes first because it names the team the dialog waits for; details for
            // another id are ignored.
            screen.ClearData(teams[0].TeamId, _ => { });
            screen.SetFullData(teams[0].TeamId, new TeamFullData(
                teams[0], [.. Members.Select(member => member with { PlayerName = text })]));
        });
        game.Wait(0.5);
        Assert.Empty(Escapes(game));
    }

    /// <summary>The labels whose ink leaves what holds them, each with where it reaches.</summary>
    private static List<string> Escapes(Driver game) => game.Run(() => game.World.Scenes.FindAll<RtlLabel>()
        .Where(label => label.IsRunning && label.Owner.IsActiveInScene && label.Text.Length > 0)
        .Select(label => (label, ink: label.LocalBounds.Transform(label.Owner.WorldMatrix),
            holder: label.Owner.Parent!.WorldRect.Inflate(Reach * label.FontSize * label.Owner.WorldScale.Y)))
        .Where(pair => !pair.holder.Contains(pair.ink.Min) || !pair.holder.Contains(pair.ink.Max))
        .Select(pair => $"{pair.label.Owner.Name}: {pair.ink} outside {pair.holder}")
        .ToList());
}
