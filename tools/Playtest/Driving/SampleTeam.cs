/*
 * Builds a team and its messages in memory and gives them to a running game as if its realtime
 * channel had brought them. The message builders return serialized strings, Status joins them with
 * Info and Members, and Receive stores the result in the profiles and broadcasts the events.
 * Messages and Status take their times from the clock of World.Current, so call them while a
 * game's world is current.
 */
using Qorvel.Engine;
using Qorvel.Framework.Core;
using Qorvel.Framework.Messaging;
using Qorvel.Online;
using Qorvel.Profile;
using Qorvel.Protocol;

namespace Qorvel.Playtest.Driving;

/// <summary>A made-up team for a game without a server. The player is its leader.</summary>
public static class SampleTeam
{
    /// <summary>
    /// Has to match one entry of Members: Info names it as leader and Receive signs the player in
    /// with it.
    /// </summary>
    public const long OwnId = 1;

    public static PlayerTeamMemeber[] Members =>
    [
        new(2, "مهسا", 851, 12, 14),
        new(3, "Kian_77", 412, 0, 9),
        new(OwnId, "آرش کمانگیر", 120, 0, 6),
        new(4, "نگار Star 2", 96, 0, 3),
        new(5, "بابابزرگ واژه‌شناس ما", 64, 0, 0),
        new(6, "<b>Dara</b>", 23, 0, 1),
    ];

    /// <summary>
    /// The totals follow from Members: WeeklyHelps is the sum of the last numbers, 14 + 9 + 6 + 3 +
    /// 0 + 1 = 33, and Score that of the two before them, 1566 + 12 = 1578. Change them together.
    /// </summary>
    public static PlayerTeamData Info => new(
        TeamId: 7, "شاعران شیراز", "هر روز بازی می‌کنیم و به هم جان می‌دهیم. تیم Top 10 هفته، از سال 1403!", OwnId,
        FlagId: 12, RequierLevel: 50, Type: 1, Score: 1578, ZoneId: "", WeeklyHelps: 33);

    private static DateTime Now => World.Current.WallClock.GetUtcNow().UtcDateTime;

    public static string Chat(long senderId, string text, double minutesAgo = 0) =>
        WireJson.Write(new MessageContent(EMessageType.Chat, senderId, Now.AddMinutes(-minutesAgo).ToBinary(), text));

    public static string JoinRequest(long senderId, string name) =>
        WireJson.Write(new MessageContent(EMessageType.JoinReqeust, senderId, Now.ToBinary(), name));

    /// <summary>
    /// The donors are serialized first, so the message's text is itself a serialized object.
    /// </summary>
    public static string LifeRequest(long senderId, params long[] donors) => WireJson.Write(
        new MessageContent(EMessageType.DonateRequest, senderId, Now.ToBinary(), WireJson.Write(new DonatePlayersData(donors))));

    /// <param name="askedMinutesAgo">Since the player last asked for a life.</param>
    public static PlayerSocialData Status(string[] messages, double askedMinutesAgo = 600) =>
        new(Info, Members, messages, OnlinePlayers: 3, Now.AddMinutes(-askedMinutesAgo).ToBinary(), HasTeamReward: false);

    /// <summary>Does what the channel does when it opens and brings this status.</summary>
    public static void Receive(this Driver game, PlayerSocialData status)
    {
        // The profiles are filled before the events go out, so a handler that reads them finds
        // this team.
        game.Run(() =>
        {
            var (profile, events) = (CServiceLocator.Require<IPlayerProfile>(), CServiceLocator.Require<IEventManager>());
            profile.SetPlayerAuthentication(OwnId, "آرش کمانگیر", "session");
            profile.SetTeamId(status.TeamId);
            CServiceLocator.Require<ISocialProfile>().SetTeamData(status.TeamInfo, status.Members);
            events.BroadcastEvent(ETypeEvent.OnRealtimeServiceStart);
            events.BroadcastEvent(ETypeEvent.OnSocialDataSynced, status);
        });
        game.Wait(0.4);
    }
}
