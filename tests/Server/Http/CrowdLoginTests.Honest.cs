using System.Text.Json;

namespace Qorvel.Server.Tests.Http;

public sealed partial class CrowdLoginTests
{
    private const string CalmHousehold = "127.0.20.1", AttackedHousehold = "127.0.21.1";

    private const string OwnerEmail = "owner@example.com", MemberEmail = "member@example.com", ChildEmail = "child@example.com";

    private int _fresh;

    public enum Honest
    {
        KnownDevice,
        HouseholdDevice,
        FreshNetwork,
        OtherMember,
        AfterMistakes,
        Newcomer,
    }

    /// <param name="Owner">The device on which the owner registered, which holds its credential.</param>
    private sealed record Household(Device Owner, string Credential);

    /// <summary>
    /// Three accounts registered on one network of the household and logged in on its other, two days before the crowd
    /// comes: a calm run and an attacked one each take a network, so that neither spends the other's allowances.
    /// </summary>
    private async Task<Household> HouseholdAsync()
    {
        var owner = await GuestAsync(CalmHousehold);
        var credential = (await owner.RegisterAsync(OwnerEmail, Password)).Ok();
        foreach (var email in new[] { MemberEmail, ChildEmail })
            (await (await GuestAsync(CalmHousehold)).RegisterAsync(email, Password)).Ok();
        foreach (var email in new[] { OwnerEmail, MemberEmail, ChildEmail })
            (await (await GuestAsync(AttackedHousehold)).LogInAsync(email, Password)).Ok();
        Time.Advance(TimeSpan.FromDays(2));
        return new Household(owner, credential);
    }

    /// <summary>Each round, every honest login once; the child mistypes its password five times before the last but one.</summary>
    private async Task<Dictionary<Honest, Times>> TimeRoundsAsync(Household household, string network, int rounds, TimeSpan pause)
    {
        var times = Enum.GetValues<Honest>().ToDictionary(honest => honest, _ => new Times());
        for (var round = 0; round < rounds; round++)
        {
            await TimedAsync(async () => (await household.Owner.AuthenticateAsync(OwnerEmail, household.Credential)).Status,
                times[Honest.KnownDevice]);
            await LogInAsync(await GuestAsync(network), OwnerEmail, times[Honest.HouseholdDevice]);
            await LogInAsync(await GuestAsync(FreshNetwork()), OwnerEmail, times[Honest.FreshNetwork]);
            await LogInAsync(await GuestAsync(network), MemberEmail, times[Honest.OtherMember]);
            await MistakesAsync(await GuestAsync(network));
            await LogInAsync(await GuestAsync(network), OwnerEmail, times[Honest.AfterMistakes]);
            var newcomer = await GuestAsync(FreshNetwork());
            await TimedAsync(async () => (await newcomer.RegisterAsync($"newcomer{_fresh}@example.com", Password)).Status,
                times[Honest.Newcomer]);
            await Task.Delay(pause);
        }

        return times;
    }

    private static async Task MistakesAsync(Device child)
    {
        for (var mistake = 0; mistake < 5; mistake++)
        {
            var status = await child.LogInAsync(ChildEmail, "pomegranate8").WaitAsync(Patience)
                .ContinueWith(login => login.IsCompletedSuccessfully ? login.Result.Status : 0, TaskScheduler.Default);
            Assert.Contains(status, new[] { 0, 401, 429 });
        }
    }

    /// <summary>A login that is told to try again takes the way that strangers cannot close: a mailed password.</summary>
    private Task LogInAsync(Device device, string email, Times times) => TimedAsync(async () =>
    {
        var status = (await device.LogInAsync(email, Password)).Status;
        if (status != 429)
            return status;
        // Told apart from the login's own answer by the hundreds.
        var mail = (await device.GetAsync($"Authenticate/ForgotPassword/{{session}}/{email}")).Status;
        return mail == 200 ? (await device.LogInAsync(email, LastMailedPassword(email))).Status : 1000 + mail;
    }, times);

    /// <summary>Reads the outbox beside the server's writing, which may leave its last line unfinished.</summary>
    private string LastMailedPassword(string email)
    {
        using var file = new FileStream(Path.Combine(Folder, "outbox.jsonl"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        var password = "";
        while (reader.ReadLine() is { } line)
        {
            if (!line.Contains($"\"to\":\"{email}\"", StringComparison.Ordinal) || !line.EndsWith('}'))
                continue;
            password = JsonElement.Parse(line).GetProperty("body").GetString()!.Split(' ')[^1];
        }

        return password;
    }

    private string FreshNetwork()
    {
        var fresh = Interlocked.Increment(ref _fresh);
        return $"127.0.{50 + (fresh / 250)}.{1 + (fresh % 250)}";
    }
}
