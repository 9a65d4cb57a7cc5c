/*
 * Checks how parts of the game reach one another: typed event listeners, the service locator, and
 * pointer input turned into taps. The messenger tests use an instance of their own, while the
 * locator tests need a Bench or Driver, whose recorded complaints and warnings they read.
 */
using Qorvel.Playtest.Driving;
using Messenger = Qorvel.Framework.Messaging.CMessenger<Qorvel.Framework.Messaging.ETypeEvent>;

namespace Qorvel.Game.Tests.Framework;

public sealed class MessagingTests
{
    private const ETypeEvent Win = ETypeEvent.OnWinGamePlay;

    [Fact]
    public void TheFirstListenerFixesTheSignatureUntilTheLastHasGone()
    {
        var messenger = new Messenger();
        List<long> heard = [];
        Callback<uint> listener = score => heard.Add(score);
        // With no listener there is no signature to break, so a string goes through here although
        // Win later carries a uint.
        messenger.Broadcast(Win, "nobody listens");
        messenger.AddListener(Win, listener);

        // The literal 1 is an int and the listener takes a uint; the types must match exactly,
        // without conversion.
        Assert.Throws<Messenger.BroadcastException>(() => messenger.Broadcast(Win, 1));
        Assert.Throws<Messenger.ListenerException>(() => messenger.RemoveListener(Win, () => { }));
        // Both types read Callback`1 because a type's short name leaves out its generic arguments.
        Assert.EndsWith(
            "for event type OnWinGamePlay. Current listeners have type Callback`1 and listener being added has type Callback`1",
            Assert.Throws<Messenger.ListenerException>(() => messenger.AddListener<int>(Win, _ => { })).Message);
        messenger.Broadcast(Win, 2u);
        messenger.RemoveListener(Win, listener);
        Assert.Throws<Messenger.ListenerException>(() => messenger.RemoveListener(Win, listener));
        // The last listener has gone, so a new signature is accepted. The digits prove the
        // argument order: 1, 2, 3, 4 gives 1234.
        messenger.AddListener<int, int, int, int>(Win, (a, b, c, d) => heard.Add(a * 1000 + b * 100 + c * 10 + d));
        messenger.Broadcast(Win, 1, 2, 3, 4);

        Assert.Equal([2, 1234], heard);
    }

    [Fact]
    public void ABroadcastKeepsTheListenersItBeganWithAndCleanupSparesPermanentOnes()
    {
        var messenger = new Messenger();
        var heard = "";
        Callback second = () => heard += "B";
        // The first listener removes the second in mid-broadcast, yet the second is still called
        // that time. The first broadcast adds "AB" and the next "A"; "!" never comes, because
        // Cleanup drops OnGameStart.
        messenger.AddListener(Win, () =>
        {
            heard += "A";
            messenger.RemoveListener(Win, second);
        });
        messenger.AddListener(Win, second);
        messenger.AddListener(ETypeEvent.OnGameStart, () => heard += "!");

        messenger.Broadcast(Win);
        messenger.MarkAsPermanent(Win);
        messenger.Cleanup();
        messenger.Broadcast(Win);
        messenger.Broadcast(ETypeEvent.OnGameStart);

        Assert.Equal("ABA", heard);
    }

    [Fact]
    public void TheLocatorKeepsTheFirstFittingInstanceAndExplainsEachRefusal()
    {
        using var bench = new Bench();
        var first = new EventManager();
        // An EventManager registers itself when built, so this second one causes the first
        // complaint and does not replace the first instance.
        _ = new EventManager();
        CServiceLocator.Register(first);
        CServiceLocator.Register(typeof(IInputManager), first);
        CServiceLocator.Register<IInputManager>(null);

        Assert.Same(first, CServiceLocator.Resolve<IEventManager>());
        // This failed lookup writes the fifth complaint, so it has to run before the list is
        // checked.
        Assert.Null(CServiceLocator.Resolve<IInputManager>());
        Assert.Collection(
            bench.Complaints,
            line => Assert.Equal("Type of 'IEventManager' is already exist in Service Locator.", line),
            line => Assert.StartsWith("Service type is not an interface", line),
            line => Assert.Equal("Service instance(EventManager) is not implementing right interface (IInputManager).", line),
            line => Assert.EndsWith("because service instance is null.", line),
            line => Assert.Equal($"Service of type '{typeof(IInputManager).FullName}' not found in Service Locator.", line));
    }

    [Fact]
    public void AServiceThatIsNeverBuiltIsLookedUpAndDoneWithout()
    {
        using var game = Driver.Start();

        Assert.All(
            [typeof(IHeartManager), typeof(Qorvel.Social.ITournamentManager)],
            type => Assert.Contains($"Service of type '{type.FullName}' not found in Service Locator.", game.Warnings));
        Assert.Contains("Heart Manager is null.", game.Warnings);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A move of 4 still counts as a tap, while (4, 1), about 4.12 in a straight line, is already
    /// too far.
    /// </summary>
    [Theory]
    [InlineData(4, 0, true)]
    [InlineData(4, 1, false)]
    public void APointerThatMovesFarIsNoTap(float x, float y, bool isTap)
    {
        using var bench = new Bench();
        var target = bench.World.Scenes.Add(new Canvas()).Owner.AddChild(new Image { BlocksPointer = true }.Stretched());
        var (input, start, detector) = (bench.World.Input, new Vector2(500), new TapDetector());

        input.PostPress(start);
        Assert.Null(Poll());
        input.PostMove(start + new Vector2(x, y));
        Assert.Null(Poll());
        // The velocity is the old position minus the new one, hence the reversed signs.
        Assert.Equal(new Vector2(-x, -y), InputManager.GetInputVelocity());
        input.PostRelease(start + new Vector2(x, y));
        Assert.Equal(isTap ? target.Owner : null, Poll());

        // Runs one frame before asking, so that the posted input has been taken in.
        SceneObject? Poll()
        {
            bench.Frames(1);
            return detector.Tapped();
        }
    }

    /// <summary>
    /// Derives from FInputSystem to expose its ray cast to the test.
    /// </summary>
    private sealed class TapDetector : FInputSystem<EInputEvent>
    {
        public SceneObject? Tapped() => CastRay2DByInteractTouch();
    }
}
