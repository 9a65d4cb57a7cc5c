/*
 * Pins down when the engine calls a component's hooks, and how scenes and objects come and go. The
 * ordering tests put probes that share _calls on a Stage, step whole frames and compare the list
 * with the exact sequence expected. xUnit builds a new instance for each test, so _calls starts
 * out empty.
 */
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AllWakeBeforeAnyStartsAndAHigherOrderStartsLast()
    {
        using var stage = new Stage();
        // The manager is listed first but has start order 1 against the menu's 0. That order moves
        // only its start behind the menu's; wake, update and late update keep the listed order.
        stage.World.Scenes.Register("Main", () => [new Probe("manager", _calls, startOrder: 1), new Probe("menu", _calls)]);
        stage.World.Scenes.LoadNow("Main");
        stage.Step();

        Assert.Equal(
            ["manager wake", "menu wake", "menu start", "manager start", "manager update", "menu update", "manager late",
                "menu late"],
            _calls);
    }

    [Fact]
    public void AComponentSleepsWhileItsObjectIsInactiveAndOnlyWakesWhileDisabled()
    {
        using var stage = new Stage();
        var probe = stage.Show(new Probe("a", _calls) { Enabled = false }.Hidden());
        stage.Step();
        Assert.Empty(_calls);

        probe.Owner.IsActive = true;
        stage.Step();
        Assert.Equal(["a wake"], _calls);

        // Switching on, off and on again within one frame logs the disable once, while the start
        // waits for the next step and comes once.
        probe.Enabled = true;
        probe.Enabled = false;
        probe.Enabled = true;
        stage.Step();
        Assert.Equal(["a wake", "a disable", "a start", "a update", "a late"], _calls);
    }

    [Fact]
    public void EachHookCallsOnlyTheKindsThatFillItInOncePerFrameInTheOrderOfEnabling()
    {
        using var stage = new Stage();
        var (a, late, c) = (new Probe("a", _calls), new LateOnly("b", _calls), new Probe("c", _calls));
        stage.Show(new SceneObject().Holding(a, late, c));
        stage.Step();
        // Late updates follow the order of enabling across component types, so b comes between the
        // two probes though it has no update.
        Assert.Equal(["a update", "c update", "a late", "b late", "c late"], _calls.Where(IsHook));

        _calls.Clear();
        a.Enabled = false;
        stage.Step();
        Assert.Equal(["c update", "b late", "c late"], _calls.Where(IsHook));

        // Back on after a frame off, a comes last; off and on within a frame, b keeps its place.
        _calls.Clear();
        a.Enabled = true;
        late.Enabled = false;
        late.Enabled = true;
        stage.Step();
        Assert.Equal(["c update", "a update", "b late", "c late", "a late"], _calls.Where(IsHook));

        static bool IsHook(string call) => call.EndsWith(" update", StringComparison.Ordinal) || call.EndsWith(" late", StringComparison.Ordinal);
    }

    private sealed class LateOnly(string name, List<string> calls) : Component
    {
        protected internal override void OnLateUpdate() => calls.Add($"{name} late");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndAnErrorDoesNotEndTheFrame()
    {
        using var stage = new Stage();
        var child = new Probe("child", _calls);
        var parent = new SceneObject().Holding(child);
        // The killer logs to a throwaway list, so only the child's calls are compared. It is shown
        // first and updates first, yet the child still gets its whole frame before disable and
        // destroy.
        stage.Show(new Probe("killer", []) { WhenUpdated = () => { parent.Destroy(); throw new InvalidOperationException(); } });
        stage.Show(parent);
        stage.Step();

        Assert.Equal(["child wake", "child start", "child update", "child late", "child disable", "child destroy"], _calls);
        Assert.True(child.IsDestroyed);
        // The one child left is the killer's object: its exception is counted as an error but does
        // not remove it.
        Assert.Single(stage.Canvas.Children);
        Assert.Equal(1, stage.World.Log.Errors);
    }

    [Fact]
    public void AHeldBackSceneLoadsOnceAllowedAndSparesWhatPersists()
    {
        using var stage = new Stage();
        var scenes = stage.World.Scenes;
        scenes.Register("Map", () => [new SceneObject("Road").Holding(new SceneObject("Stop").Tagged("First"))]);
        scenes.Persist(stage.Show(new SceneObject("Music")));
        var load = scenes.Load("Map");
        // While this is false the load stays pending however many frames pass, and the old canvas
        // lives on.
        load.MayActivate = false;
        stage.Step(3);
        Assert.False(load.IsDone || stage.Canvas.IsDestroyed);

        load.MayActivate = true;
        stage.Step();
        // Music was a child of the canvas. Persisting it made it a top object, so it outlives the
        // canvas that the load removes.
        Assert.Equal(["Music", "Road"], scenes.TopObjects.Select(each => each.Name));
        Assert.Same(scenes.FindTagged("First"), scenes.Find("Road/Stop"));
    }

    [Fact]
    public void TwoWorldsKeepTheirOwnValues()
    {
        var local = new WorldLocal<int>(() => 7);
        using var first = new Stage();
        local.Value = 1;
        // The second stage enters its own world, where the value comes from the factory. Disposing
        // it makes the first world current again, with its 1 untouched.
        using (new Stage())
            Assert.Equal(7, local.Value);

        Assert.Equal(1, local.Value);
    }
}
