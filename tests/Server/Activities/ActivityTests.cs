/*
 * Calls the endpoints that tell a client the server's time and the day's activities, and compares
 * the answers with the test clock. ActivitiesAsync posts the configuration form and hands back the
 * activities object, whose property names are the activity ids.
 */
using System.Globalization;
using System.Text.Json;

namespace Qorvel.Server.Tests.Activities;

public sealed class ActivityTests : ServerTest
{
    private static readonly string[] PlayerTags = ["user_free", "campaign", "highiap", "superhighiap", "lowcampaign"];

    [Fact]
    public async Task TheTimeIsTheServersInWholeSeconds()
    {
        var answer = JsonElement.Parse(await Http.GetStringAsync(new Uri(Address, "api/Lexivane/checkCurTime")));

        var seconds = Time.GetUtcNow().ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        // The time travels as a string of Unix seconds, so it is compared as text; a fraction
        // would fail.
        Assert.Equal(seconds, answer.GetProperty("data").GetProperty("time").GetString());
    }

    [Fact]
    public async Task EachDayBringsNewActivitiesForEveryTagThatEndBeforeMidnight()
    {
        for (var round = 0; round < 2; round++)
        {
            // The ids carry the server's local date, not the UTC one.
            var day = Time.GetLocalNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            var activities = (await ActivitiesAsync()).EnumerateObject().ToArray();
            Assert.Equal(
                [$"Combo-{day}", $"Coin-{day}", $"Level-{day}"], activities.Select(activity => activity.Name));
            foreach (var (id, activity) in activities.Select(each => (each.Name, each.Value)))
            {
                // The end time is read without a zone, so it is measured against the server's
                // local time below.
                var end = DateTime.Parse(activity.GetProperty("endTime").GetString()!, CultureInfo.InvariantCulture);
                Assert.InRange(end - Time.GetLocalNow().DateTime, TimeSpan.Zero, TimeSpan.FromHours(24));
                Assert.Equal((id, 1), (activity.GetProperty("activityID").GetString(), activity.GetProperty("StartLevel").GetInt32()));
                // Subset wants the second set within the first: an activity must list all the
                // player tags and may list more.
                Assert.Subset(activity.GetProperty("Tags").GetString()!.Split(',').ToHashSet(), PlayerTags.ToHashSet());
                Assert.NotEmpty(activity.GetProperty("gearItems").EnumerateArray());
            }

            // A full day leads to the next date, so the second round fails if the first day's
            // activities are still served.
            Time.Advance(TimeSpan.FromHours(24));
        }
    }

    private async Task<JsonElement> ActivitiesAsync()
    {
        using var form = new FormUrlEncodedContent([new("appid", "wendrel"), new("platform", "android"), new("ver", "11")]);
        using var answer = await Http.PostAsync(new Uri(Address, "api/Lexivane/initConfig"), form);
        answer.EnsureSuccessStatusCode();
        return JsonElement.Parse(await answer.Content.ReadAsStringAsync()).GetProperty("data").GetProperty("activitys");
    }
}
