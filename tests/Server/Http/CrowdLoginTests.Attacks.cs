namespace Qorvel.Server.Tests.Http;

public sealed partial class CrowdLoginTests
{
    private const int Victims = 40;

    /// <summary>
    /// Registers what the attack needs, an hour apart from the household's and each other's registrations, and hands back
    /// its loops, each on a network of its own.
    /// </summary>
    private async Task<Func<CancellationToken, Task>[]> PrepareAsync(Attack attack)
    {
        var victims = await RegisterAllAsync(Victims, index => ($"127.0.60.{index}", $"victim{index}@example.com"));
        Time.Advance(TimeSpan.FromHours(1));
        var own = attack is Attack.RightLoginsFrom100 or Attack.AllAtOnce
            ? await RegisterAllAsync(100, index => ($"127.0.126.{index}", $"own{index}@example.com"))
            : [];
        Time.Advance(TimeSpan.FromHours(1));

        Func<CancellationToken, Task>[] RightLogins() => [.. own.Select((email, index) =>
            Looping($"127.0.126.{index + 1}", device => device.LogInAsync(email, Password)))];
        Func<CancellationToken, Task>[] Wrong(int networks, int block, Func<int, string> email) => [.. Enumerable.Range(0, networks)
            .Select(index => Looping($"127.0.{block + (index / 100)}.{1 + (index % 100)}",
                device => device.LogInAsync(email(index), "wrong-guess")))];
        Func<CancellationToken, Task>[] AtOwner(int networks) => Wrong(networks, 130, _ => OwnerEmail);
        Func<CancellationToken, Task>[] RegistrationsAndMail() => [.. Enumerable.Range(1, 100).Select(index =>
            Looping($"127.0.124.{index}", (device, turn) => turn % 2 == 0
                ? device.RegisterAsync($"new{Guid.NewGuid():N}@example.com", Password)
                : device.GetAsync($"Authenticate/ForgotPassword/{{session}}/{(index % 2 == 0 ? OwnerEmail : victims[index % Victims])}")))];

        return attack switch
        {
            Attack.RightLoginsFrom100 => RightLogins(),
            Attack.WrongAtOwnerFrom1 => AtOwner(1),
            Attack.WrongAtOwnerFrom30 => AtOwner(30),
            Attack.WrongAtOwnerFrom200 => AtOwner(200),
            Attack.WrongFor40From200 => Wrong(200, 120, index => victims[index % Victims]),
            Attack.RegistrationsAndMailFrom100 => RegistrationsAndMail(),
            _ => [.. RightLogins(), .. AtOwner(30), .. Wrong(200, 120, index => victims[index % Victims]), .. RegistrationsAndMail()],
        };
    }

    private async Task<string[]> RegisterAllAsync(int count, Func<int, (string Network, string Email)> account) =>
        await Task.WhenAll(Enumerable.Range(1, count).Select(async index =>
        {
            var (network, email) = account(index);
            (await (await GuestAsync(network)).RegisterAsync(email, Password)).Ok();
            return email;
        }));

    private Func<CancellationToken, Task> Looping(string network, Func<Device, Task<Reply>> request) =>
        Looping(network, (device, _) => request(device));

    /// <summary>
    /// Sends requests again and again from one address, from a new device each time but after a wrong password, and pauses
    /// only while the address may make no more devices.
    /// </summary>
    /// <param name="request">Given how many requests the loop has sent before.</param>
    private Func<CancellationToken, Task> Looping(string network, Func<Device, int, Task<Reply>> request) => async stop =>
    {
        Device? device = null;
        for (var turn = 0; !stop.IsCancellationRequested; turn++)
        {
            if (device is null)
            {
                device = new Device(this) { Network = network };
                if ((await device.AuthenticateAsync()).Status != 200)
                {
                    device = null;
                    await Task.Delay(50, CancellationToken.None);
                    continue;
                }
            }

            try
            {
                var status = (await request(device, turn)).Status;
                Assert.Contains(status, new[] { 200, 208, 401, 429 });
                device = status == 401 ? device : null;
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                // A request that waited past the client's patience is given up, as an attacker's would be.
                device = null;
            }
        }
    };
}
