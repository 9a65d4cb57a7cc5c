using System.Globalization;
using System.Text.Json;
using Qorvel.Server.Http;

namespace Qorvel.Server.Activities;

/// <summary>
/// The time, and a coin, a combo and a level activity that last until the server's midnight. No butterfly activity is offered:
/// this game has no butterfly game, and the activity would only put a way into it on the map.
/// </summary>
internal sealed class ActivityEndpoints(TimeProvider time)
{
    private const string EveryPlayerTag = "user_free,campaign,highiap,superhighiap,lowcampaign";

    private enum Reward { None = -1, Coins = 0, SpecificHints = 1, MultiHints = 3, NormalHints = 6 }

    public void Map(Api api)
    {
        api.Open(HttpMethods.Get, "/api/Lexivane/checkCurTime",
            _ => Success(new { time = time.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture) }));
        api.Open(HttpMethods.Post, "/api/Lexivane/initConfig",
            _ => Success(new { activitys = ActivitiesOf(time.GetLocalNow().Date) }));
    }

    private static IResult Success(object data) => Answer.Text(JsonSerializer.Serialize(new { data, code = Status200OK }));

    private static Dictionary<string, object> ActivitiesOf(DateTime day) => new(
    [
        // A combo tier's last digit is the combo level that it counts.
        Activity(day, "Combo",
            Tier(1, 1, 25), Tier(11, 5, 50), Tier(21, 15, 75, Reward.NormalHints),
            Tier(2, 3, 40, Reward.NormalHints), Tier(12, 10, 80, Reward.SpecificHints),
            Tier(3, 3, 60, Reward.SpecificHints), Tier(13, 10, 120, Reward.MultiHints)),
        Activity(day, "Coin",
            Tier(1, 100, 20), Tier(2, 250, 40), Tier(3, 500, 60, Reward.NormalHints),
            Tier(4, 1000, 90, Reward.SpecificHints), Tier(5, 2000, 150, Reward.MultiHints)),
        Activity(day, "Level",
            Tier(1, 3, 20), Tier(2, 6, 40), Tier(3, 10, 60, Reward.NormalHints),
            Tier(4, 15, 90, Reward.SpecificHints), Tier(5, 25, 150, Reward.MultiHints)),
    ]);

    // A player enters an id only once, so each day's activity has its own.
    private static KeyValuePair<string, object> Activity(DateTime day, string kind, params object[] tiers)
    {
        var date = day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        return new($"{kind}-{date}", new
        {
            activityID = $"{kind}-{date}",
            activityType = kind,
            startTime = $"{date} 00:00:00",
            endTime = $"{date} 23:59:59",
            Tags = EveryPlayerTag,
            StartLevel = 1,
            gearItems = tiers,
        });
    }

    private static object Tier(int key, int threshold, int coins, Reward extra = Reward.None) => new
    {
        gearType = key,
        gear = threshold,
        gearReward1 = Reward.Coins,
        gearReward1Num = coins,
        gearReward2 = extra,
        gearReward2Num = extra == Reward.None ? 0 : 1,
    };
}
