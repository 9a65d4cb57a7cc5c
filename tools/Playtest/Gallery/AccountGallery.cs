/*
 * Lists pictures of the account forms and of the lives and ranking pages. AtHome entries only open
 * a form over the menu, while OnPage entries change the profile, tap a tab and then fill or switch
 * the page. The rankings shown by ShowPlayers and ShowTeams are made from Names and Teams and
 * passed straight to the page's success methods, so their rows do not depend on a server's answer.
 */
using Qorvel.Framework.Core;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Profile;
using Qorvel.Protocol;
using Qorvel.Social;

namespace Qorvel.Playtest.Gallery;

internal sealed class AccountGallery : IGallerySection
{
    /// <summary>
    /// The fourth name is also the player's own, set by Name, so one row of ShowPlayers bears the
    /// player's nickname.
    /// </summary>
    private static readonly string[] Names = ["مهسا", "Arash 77", "کیانوش", "نیلوفر آبی", "Roya", "بهرام گور", "شیرین", "Dara"];
    /// <summary>
    /// The empty entry leaves players 3 and 8 without a team name, as i % 5 is 2 for both.
    /// ShowTeams puts a name in its place, because there each entry is a team.
    /// </summary>
    private static readonly string[] Teams = ["یاران البرز", "Word Wizards", "", "کافه Puzzle", "دوستداران شاهنامه"];

    public IEnumerable<GalleryEntry> Entries =>
    [
        AtHome("account-login", game => game.Open<AccountForm>(LoginScreen.ScreenName)),
        AtHome("account-registration", game => game.Open<AccountForm>(RegisterationScreen.ScreenName)),
        AtHome("account-support", game => game.Open<AccountForm>(SupportScreen.ScreenName)),
        OnPage("lives-invitation", "LivesTab"),
        OnPage("lives-none", "LivesTab", before: profile => profile.SetTeamId(7)),
        OnPage("lives-list", "LivesTab", game => game.World.Scenes.Find<LivesMainMenuScreen>()!.SetHasTeamState(), profile =>
            profile.SetAllExtraLives([.. Names.Take(4).Select((name, index) => new ExtraLiveData($"{index}", index, name))])),
        OnPage("ranking-nickname", "LeaderboardTab"),
        OnPage("ranking-offline", "LeaderboardTab", before: Name),
        OnPage("ranking-players", "LeaderboardTab", ShowPlayers, Name, online: true),
        OnPage("ranking-teams", "LeaderboardTab", ShowTeams, Name),
        OnPage("ranking-no-teams", "LeaderboardTab", game => game.TapAndSettle("BoardTeamsTab"), Name, online: true),
        OnPage("ranking-friends", "LeaderboardTab", game => game.TapAndSettle("BoardFriendsTab"), Name, online: true),
    ];

    private static GalleryEntry OnPage(
        string name, string tab, Action<Driver>? show = null, Action<IPlayerProfile>? before = null, bool online = false) =>
        new(name, game =>
        {
            // Only online entries have a server to wait for; Configure below gives the others
            // ServerChoice.None.
            if (online)
                game.WaitUntilOnline();

            // Comes before the tap, so that the page opens with the changed profile.
            game.Run(() => before?.Invoke(CServiceLocator.Require<IPlayerProfile>()));
            game.TapAndSettle(tab);
            show?.Invoke(game);
            game.Wait(0.5);
        })
        {
            Configure = options => options with
            {
                Prepare = new ReturningPlayer(120, Coins: 240).Prepare,
                Server = online ? ServerChoice.Embedded : ServerChoice.None,
            },
        };

    /// <summary>Over the menu of a returning player, so that no first guide stands above the form.</summary>
    private static GalleryEntry AtHome(string name, Action<Driver> show) =>
        new(name, show) { Configure = options => options with { Prepare = new ReturningPlayer(120, Coins: 240).Prepare } };

    private static void Name(IPlayerProfile profile) => profile.SetNikeName(Names[3]);

    private static LeaderBoardMainMenuScreen Page(Driver game) => game.World.Scenes.Find<LeaderBoardMainMenuScreen>()!;

    /// <summary>
    /// Integer division gives neighbours the same number: 851, 851, 754, 754, down to 560. Only the
    /// first two, one past ReturningPlayer.LastLevel, get a number above zero after it, 12 and 11.
    /// </summary>
    private static void ShowPlayers(Driver game) => Page(game).OnLocalPlayerSuccess(
    [
        .. Names.Select(
            (name, i) => new PlayerLeaderboard(i + 1, name, i * 9, 851 - i / 2 * 97, i < 2 ? 12 - i : 0, Teams[i % 5])),
    ]);

    private static void ShowTeams(Driver game)
    {
        // Equals the first number of the fourth row below, where i is 3.
        game.Run(() => CServiceLocator.Require<IPlayerProfile>().SetTeamId(4));
        game.Tap("BoardTeamsTab");
        Page(game).OnLocalTeamSuccess(
            [.. Teams.Select((name, i) => new TeamLeaderboard(i + 1, name is "" ? "سیمرغ" : name, 9100 - i * 1300, i * 11))]);
        // Comes last because the row it taps is filled by the call above.
        game.TapAndSettle("TeamRankRow");
    }
}
