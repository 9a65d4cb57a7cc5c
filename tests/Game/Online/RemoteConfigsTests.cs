/*
 * Drives RemoteConfigsManager without a started game, with a file store, an event manager and
 * spied services. The manager applies the stored items when it initializes, a player's
 * authentication sets off a fetch, and the test plays the server by calling the two callbacks that
 * the spy caught. The services and the stored file must be in place before the manager is built.
 */
using System.Reflection;
using Qorvel.Playtest.Driving;
using Qorvel.Protocol;
using Qorvel.Quenlo.Vendor;

namespace Qorvel.Game.Tests.Online;

public sealed class RemoteConfigsTests
{
    [Fact]
    public void OnlyNewerItemsAreAppliedAndStoredAndAFailedFetchIsRetried()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        var (files, events) = (new FileSystem(), new EventManager());
        var (vendor, online, tasks) = (Spy.On<IVendorManager>(), Spy.On<IOnlineService>(), Spy.On<ITaskManager>());
        files.SerializeAndSave(new RemoteConfigsData([Shop(2)]), "RemoteData.bin");
        var manager = new RemoteConfigsManager();
        game.Await(manager.Initialization);
        Assert.Equal(["shop 2", false], vendor.Single());

        events.BroadcastEvent(ETypeEvent.OnPlayerAuthenticate, new PlayerServerData(), -1);
        Assert.True(manager.IsRefreshingConfig);
        var (succeed, fail) = ((Action<RemoteConfigsData>)online.Single()[0]!, (Action<int>)online.Single()[1]!);
        fail(503);
        // The failure ends the refresh and hands one task to the task manager for the retry.
        Assert.Equal((35.0, false), ((double)tasks.Single()[1]!, manager.IsRefreshingConfig));

        succeed(new([Shop(1)]));
        Assert.Single(vendor);

        // Shop 1 is older than the stored 2 and is passed over alone; the new item beside it is
        // still stored.
        succeed(new([Shop(1), new("Other", "x")]));
        Assert.Equal([Shop(2), new("Other", "x")], files.DeserializeAndLoad<RemoteConfigsData>("RemoteData.bin").DataItems!);

        succeed(WireJson.Read<RemoteConfigsData>("""{"dataItems":[{"version":3,"id":"ShopConfig","meta":"shop 3"}]}"""));
        // The flag was false for the item read from the file and is true for one that was fetched.
        Assert.Equal(["shop 3", true], vendor[^1]);
    }

    private static ConfigDataItem Shop(int version) => new("ShopConfig", $"shop {version}") { Version = version };

    /// <summary>Registers as a service that only notes the arguments of its calls.</summary>
    public class Spy : DispatchProxy
    {
        private readonly List<object?[]> _calls = [];

        public static List<object?[]> On<T>() where T : class
        {
            var service = Create<T, Spy>();
            CServiceLocator.Register(service);
            return ((Spy)(object)service)._calls;
        }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            _calls.Add(args ?? []);
            // Calls get 1 or null and run nothing, so delegates passed in wait for the test to
            // call them.
            return targetMethod?.ReturnType == typeof(uint) ? 1u : null;
        }
    }
}
