using Qorvel.Server.Limits;

namespace Qorvel.Server.Tests.Limits;

public sealed class HashGateTests
{
    [Fact]
    public async Task AHashingBeyondTheWidthWaitsWithoutAThreadUntilOneEnds()
    {
        var gate = new HashGate(2);
        using var entered = new CountdownEvent(2);
        using var release = new ManualResetEventSlim();
        var busy = Enumerable.Range(0, 2).Select(_ => Task.Run(() => gate.RunAsync(() =>
        {
            entered.Signal();
            release.Wait();
            return 0;
        }))).ToArray();
        entered.Wait();

        var waiting = gate.RunAsync(() => 3);

        Assert.False(waiting.IsCompleted);
        release.Set();
        Assert.Equal(3, await waiting);
        await Task.WhenAll(busy);
    }
}
