/*
 * Lists pictures of the team page: locked, offline, joining, chatting and leading a team. OnPage
 * is the base of the entries: it prepares a returning player, opens the page and runs the entry's
 * step. WithoutTeam adds an embedded server and waits for the connection first, while AsLeader
 * feeds in a team status and opens the player's own team. What the pages show is largely handed to
 * them from here, as statuses, broadcast events or lists given straight to a section, so the order
 * of receiving, tapping and filling matters.
 */
using Qorvel.Framework.Core;
using Qorvel.Framework.Messaging;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;
using Qorvel.Social;
using static Qorvel.Playtest.Driving.SampleTeam;

namespace Qorvel.Playtest.Gallery;

internal sealed class TeamGallery : IGallerySection
{
    /// <summary>
    /// Search and ShowInfo pick from these rows by index, so a new row belongs at the end. Names
    /// mix Persian, Latin and digits, and some descriptions are empty.
    /// </summary>
    private static readonly TeamPrimaryData[] Teams =
    [
        new(7, Info.Name, Info.Description, 50, 12, 0, 1578, 33, 6),
        new(8, "Word Wizards", "", 0, 41, 0, 900, 4, 38),
        new(9, "یاران البرز 2", "", 100, 3, 1, 5200, 61, 50),
        new(10, "دوستداران شاهنامه فردوسی", "", 0, 66, 0, 310, 0, 17),
        new(11, "کافه Puzzle", "", 0, 900, 0, 45, 0, 1),
    ];

    public IEnumerable<GalleryEntry> Entries =>
    [
        OnPage("team-locked", _ => { }, level: 13),
        OnPage("team-offline", _ => { }),
        OnPage("team-busy", game => (Page(game).NoConnection, Page(game).CircleEnableState) = (false, true)),
        WithoutTeam("team-create", game => game.TypeInto("NameField", Info.Name)),
        WithoutTeam("team-badges", game => game.Tap("BrowseButton")),
        WithoutTeam("team-nickname", game => Page(game).JoinTeamClick(7)),
        WithoutTeam("team-list-empty", game => game.Tap("TeamsTab")),
        WithoutTeam("team-list", ListTeams),
        WithoutTeam("team-search", Search),
        WithoutTeam("team-info", ShowInfo),
        WithoutTeam("team-request-filed", game => game.Await(TeamDialogs.ShowRequestFiled)),
        WithoutTeam("team-welcome", game => game.Await(TeamDialogs.ShowWelcome)),
        OnPage("team-reward", game => game.Receive(Status([]) with { HasTeamReward = true })),
        OnPage("team-chat", ShowChat),
        OnPage("team-chat-requests", ShowRequests),
        OnPage("team-chat-long", ShowLongestMessages),
        AsLeader("team-members", _ => { }),
        AsLeader("team-kick", game => game.Tap("MemberRow")),
        AsLeader("team-kick-question", game => Taps(game, "MemberRow", "KickButton")),
        AsLeader("team-own-info", game => game.Tap("InfoButton")),
        AsLeader("team-edit", game => Taps(game, "InfoButton", "EditButton")),
        AsLeader("team-leave", game => Taps(game, "InfoButton", "LeaveButton")),
    ];

    /// <summary>
    /// With no server given the game runs with ServerChoice.None. The default level of 120 is for
    /// an open page; "team-locked" passes 13 instead.
    /// </summary>
    private static GalleryEntry OnPage(
        string name, Action<Driver> show, int level = 120, ServerChoice? server = null, Action<Driver>? before = null) =>
        new(name, game =>
        {
            // Runs before the page opens, so that WithoutTeam is already online when the page
            // first looks at its state.
            before?.Invoke(game);
            game.OpenTeamPage();
            show(game);
        })
        {
            Configure = options => options with
            {
                Prepare = new ReturningPlayer(level, Coins: 240).Prepare,
                Server = server ?? ServerChoice.None,
            },
        };

    private static GalleryEntry WithoutTeam(string name, Action<Driver> show) =>
        OnPage(name, show, server: ServerChoice.Embedded, before: game => game.WaitUntilOnline());

    /// <summary>
    /// The status has to arrive before the tab is tapped, since it is what gives the player a team
    /// to look at. The entry's step then starts from the settled member list.
    /// </summary>
    private static GalleryEntry AsLeader(string name, Action<Driver> show) => OnPage(name, game =>
    {
        game.Receive(Status([]));
        game.TapAndSettle("MyTeamTab");
        show(game);
    });

    /// <summary>
    /// Only valid once the page is open; before that Find's null would pass unnoticed here and fail
    /// at the caller.
    /// </summary>
    private static TeamMainMenuScreen Page(Driver game) => game.World.Scenes.Find<TeamMainMenuScreen>()!;

    private static TeamDetailSection Section(Driver game) => game.World.Scenes.Find<TeamDetailSection>()!;

    /// <summary>
    /// Each tap settles before the next, because a later button may stand on what an earlier one
    /// opened: "KickButton" is reached through "MemberRow".
    /// </summary>
    private static void Taps(Driver game, params string[] names) => Array.ForEach(names, game.TapAndSettle);

    private static void ListTeams(Driver game)
    {
        // The section is looked up and filled only after the tab has settled.
        game.TapAndSettle("TeamsTab");
        Section(game).ShowTeams(Teams, noConnectionState: false);
    }

    private static void Search(Driver game)
    {
        // The results are handed over, not searched for. The names of Teams[2] and Teams[3] do
        // contain the typed letters; keep them so if either the query or the rows change.
        game.Tap("SearchTab");
        game.TypeInto("SearchField", "ران");
        Section(game).ShowSearch([Teams[0], Teams[2], Teams[3]]);
    }

    private static void ShowInfo(Driver game)
    {
        var screen = game.Open<TeamInfoScreen>(TeamInfoScreen.SCREEN_NAME);
        // The screen is first cleared for a team id and then given the data under that same id, so
        // both calls must name the same team.
        screen.ClearData(Teams[0].TeamId, _ => { });
        screen.SetFullData(Teams[0].TeamId, new TeamFullData(Teams[0], Members));
    }

    private static void ShowChat(Driver game)
    {
        // The ages cover three sizes: 1565 minutes is 1 day, 2 hours and 5 minutes, 65 is just
        // over an hour, and 12 is minutes alone. The last message carries markup typed by a
        // player.
        game.Receive(Status(
        [
            Chat(2, "سلام به همه! کسی جواب مرحله 120 را می‌داند؟", minutesAgo: 1565),
            Chat(OwnId, "آره، با Hint دوم حلش کردم. کلمه آخرش 5 حرف دارد و از همه سخت‌تر است، ولی عجله نکن!", minutesAgo: 65),
            Chat(3, "Good luck everyone, see you in the league!", minutesAgo: 12),
            Chat(6, "<color=red>سلام</color> :)"),
        ]));
        // Joining and leaving are broadcast after the status, so they come on top of a chat that
        // is already filled.
        var events = CServiceLocator.Require<IEventManager>();
        events.BroadcastEvent(ETypeEvent.OnUserAdded, new AddMemberData(9, "شیرین 21", 80, 0));
        // The id and the name are given apart: id 4 goes with Members[3], as id 6 goes with
        // Members[5] in ShowRequests. Reordering Members would break the pairs.
        events.BroadcastEvent(ETypeEvent.OnUserLeave, 4L, Members[3].PlayerName);
        game.TypeInto("ChatField", "خوش آمدی");
    }

    /// <summary>
    /// Two extremes. The first is cut to exactly MaxChatLength, and the slice throws if six stories
    /// are shorter than that; its age of 20159 minutes is one short of 14 days. The second is 70
    /// wide letters with no space to break at.
    /// </summary>
    private static void ShowLongestMessages(Driver game) => game.Receive(Status(
    [
        Chat(2, string.Join(' ', Enumerable.Repeat(Samples.Story, 6))[..TeamRules.MaxChatLength], minutesAgo: 20159),
        Chat(OwnId, new string('w', 70)),
    ]));

    private static void ShowRequests(Driver game)
    {
        // Shows life requests by the player and by others, one of which already lists OwnId,
        // beside a request to join.
        game.Receive(Status(
            [LifeRequest(OwnId, 2, 3), LifeRequest(5), LifeRequest(3, 2, 4, 5, OwnId), JoinRequest(9, "شیرین 21")],
            askedMinutesAgo: 42));
        CServiceLocator.Require<IEventManager>().BroadcastEvent(ETypeEvent.OnUserKicked, 6L, Members[5].PlayerName);
    }
}
