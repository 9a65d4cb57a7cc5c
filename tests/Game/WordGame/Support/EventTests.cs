/*
 * Checks the rules of the static event dispatcher: which handlers a raise runs, which signatures
 * are refused, and when a name leaves the router. Handlers write to _heard, so its content shows
 * both how often and in what order they ran. The driver supplies a world without starting the
 * game, and the tests then compare the router's keys with what they added themselves.
 */
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.WordGame.Support;

public sealed class EventTests : IDisposable
{
    /// <summary>
    /// One name serves handlers with different parameters across the tests, since the signature is
    /// set by the handlers present and not by the name.
    /// </summary>
    private const string Name = GlobalEvents.HideSkills;

    private readonly Driver _game = Driver.Start(new() { StartsGame = false });
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFailingHandlerIsCountedAndChangesTakeEffectFromTheNextRaise()
    {
        Action<bool> second = shown => _heard.Add($"second {shown}");
        EventDispatcher.AddEventListener(Name, (bool _) =>
        {
            // Removing a handler during a raise does not touch that raise: second still hears
            // True, and is gone when False is raised.
            EventDispatcher.RemoveEventListener(Name, second);
            _heard.Add("first");
            // Throws inside the handler. The dispatcher has to log it and go on to the next
            // handler, so two raises leave two errors in the log and none reaches the test.
            Assert.Fail("The handler breaks.");
        });
        EventDispatcher.AddEventListener(Name, second);

        EventDispatcher.TriggerEvent(Name, true);
        EventDispatcher.TriggerEvent(Name, false);

        Assert.Equal(["first", "second True", "first"], _heard);
        Assert.Equal(2, _game.World.Log.Errors);
    }

    [Fact]
    public void AnotherSignatureIsRefusedAndLeavesTheHandlers()
    {
        EventDispatcher.AddEventListener(Name, Hear);

        Assert.Throws<EventException>(() => EventDispatcher.AddEventListener(Name, (int _) => { }));
        Assert.Throws<EventException>(() => EventDispatcher.RemoveEventListener(Name, (int _) => { }));
        Assert.Throws<EventException>(() => EventDispatcher.TriggerEvent(Name, 1, 2, 3, 4));
        // A handler that returns a value is refused even under a name with no handlers yet, as is
        // the EventHandler delegate below.
        Assert.Throws<EventException>(() => EventDispatcher.AddEventListener(GlobalEvents.RedDot, () => 1));
        Assert.Throws<EventException>(() => EventDispatcher.AddEventListener(GlobalEvents.RedDot, new EventHandler((_, _) => { })));
        Action<object> loose = _ => _heard.Add("object");
        EventDispatcher.AddEventListener(GlobalEvents.ReflashTips, loose);
        // The argument's type must match exactly: a string does not reach a handler of object,
        // although it could be passed to one.
        Assert.Throws<EventException>(() => EventDispatcher.TriggerEvent(GlobalEvents.ReflashTips, "text"));
        EventDispatcher.RemoveEventListener(GlobalEvents.ReflashTips, loose);
        // A permanent name survives Cleanup with its handlers. RedDot, added after it, is cleared,
        // which leaves Name as the one key.
        EventDispatcher.MarkAsPermanent(Name);
        EventDispatcher.AddEventListener(GlobalEvents.RedDot, Hear);
        EventDispatcher.Cleanup();
        EventDispatcher.TriggerEvent(Name);

        Assert.Single(_heard);
        Assert.Equal([Name], EventDispatcher.TheRouter.Keys);
    }

    [Fact]
    public void RemovingWhatIsNotThereChangesNothingAndAWrongRaiseRunsNoHandler()
    {
        EventDispatcher.AddEventListener(Name, Hear);
        // The dispatcher does not merge repeats, so two entries stand here; one removal leaves
        // one, and the raise is heard once.
        EventDispatcher.AddEventListener(Name, Hear);
        EventDispatcher.RemoveEventListener(Name, Hear);
        EventDispatcher.RemoveEventListener(Name, () => { });
        EventDispatcher.RemoveEventListener(GlobalEvents.RedDot, Hear);
        EventDispatcher.TriggerEvent(Name);

        var wrong = Assert.Throws<EventException>(() => EventDispatcher.TriggerEvent(Name, true));
        Assert.Equal($"TriggerEvent {Name} error: types of parameters are not match.", wrong.Message);
        Assert.Single(_heard);

        // Taking out the last handler also drops the name from the router. The removal after it
        // finds no entry and must not throw.
        EventDispatcher.RemoveEventListener(Name, Hear);
        EventDispatcher.RemoveEventListener(Name, Hear);
        Assert.Empty(EventDispatcher.TheRouter);
    }

    [Fact]
    public void ASubscriptionIsMadeOnceAndEndsWithItsObject()
    {
        var listener = _game.World.Scenes.Add(new Rotate());
        listener.Subscribe(Name, Hear);
        // Unlike AddEventListener, a repeated Subscribe adds nothing, so one raise is heard once.
        listener.Subscribe(Name, Hear);
        EventDispatcher.TriggerEvent(Name);

        listener.Owner.Destroy();
        // The subscription has to be gone one frame after its object is destroyed.
        _game.Frames(1);

        Assert.Single(_heard);
        Assert.Empty(EventDispatcher.TheRouter);
    }

    private void Hear() => _heard.Add("heard");
}
