using Qorvel.Framework.Core;
using Qorvel.Host.Options;
using Qorvel.Online;
using Qorvel.Playtest.Driving;
using Qorvel.Profile;

namespace Qorvel.Playtest.Tests.Endurance;

/// <summary>
/// A registered player at level 41 with coins, hints and stars, whose folder the embedded server shares, made once; each
/// test takes a copy of it as the player's own.
/// </summary>
public sealed class HonestPlayer : IDisposable
{
    private const string Email = "honest@example.ir", Password = "kept-Pass-41";

    public HonestPlayer()
    {
        Root = Directory.CreateTempSubdirectory("wendrel-honest-").FullName;
        Folder = Path.Combine(Root, "base");
        using var game = Driver.Start(new() { DataFolder = Folder, Server = ServerChoice.Embedded, Prepare = new ReturningPlayer(41, 1530).Prepare });
        game.WaitUntilOnline();
        game.Run(() => CServiceLocator.Require<IPlayerProfile>().AddStars(12));
        var registered = new TaskCompletionSource();
        game.Run(() => CServiceLocator.Require<IOnlineService>().TryToSigninPlayer(
            Password, "", Email, (_, _) => registered.SetResult(), status => registered.SetException(new InvalidOperationException($"Registration failed: {status}"))));
        game.Await(() => registered.Task);
        game.Wait(1);
        Standing = StandingOf(game);
        Later = game.Clock.GetUtcNow() + TimeSpan.FromMinutes(1);
        game.Quit();
    }

    /// <summary>Where the tests make their folders, beside the player's.</summary>
    public string Root { get; }

    public string Folder { get; }

    public Standing Standing { get; }

    /// <summary>A minute after the player quit.</summary>
    public DateTimeOffset Later { get; }

    public static Standing StandingOf(Driver game) => game.Run(() =>
    {
        var state = game.State();
        var profile = CServiceLocator.Require<IPlayerProfile>();
        return new Standing(
            long.Parse(state["level"]!.ToJsonString()), long.Parse(state["coins"]!.ToJsonString()), state["hints"]!.ToJsonString(), profile.TotalStars, profile.PlayerId,
            profile.SessionToken.Length > 0, profile.Email, game.World.ProtectedStorage.Password);
    });

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
