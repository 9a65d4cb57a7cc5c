/*
 * Tests small, unrelated helpers: tabs, text shaping, bundle preparation, task order, messaging
 * and the camera. xUnit builds a new instance for each test, so each has its own Bench, which
 * supplies the world, input and frames until Dispose releases it.
 */
using Qorvel.Framework.ResourceManagement.Bundles;

namespace Qorvel.Game.Tests.Framework;

public sealed class SmallHelperTests : IDisposable
{
    private readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void ATabShowsOneOfItsTwoFacesAndCallsOnlyItsLatestAction()
    {
        var (on, off, calls) = (new SceneObject(), new SceneObject(), "");
        var button = new Button();
        _bench.World.Scenes.Add(new Canvas().Holding(button.Sized(200).Holding(on, off)));
        // The faces are found among the button's children, the lit one first; the two bare objects
        // passed here are not checked.
        var tab = new Tab(button, new SceneObject(), new SceneObject());
        foreach (var state in new[] { false, true })
        {
            tab.SetTabActivation(state);
            Assert.Equal((state, state, !state), (tab.State, on.IsActive, off.IsActive));
        }

        tab.SetButtonEvent(() => calls += "first");
        // Setting an event replaces the one before, so one tap must give "second", not
        // "firstsecond".
        tab.SetButtonEvent(() => calls += "second");
        _bench.Frames(2);
        _bench.World.Input.PostPress(Viewport.Size / 2);
        _bench.Frames(2);
        _bench.World.Input.PostRelease(Viewport.Size / 2);
        _bench.Frames(2);
        Assert.Equal("second", calls);
    }

    [Fact]
    public void TheLesserShapersJoinLettersAndConvertDigits()
    {
        Assert.Equal("\uFE90\uFEB7", TextUtill.ToPersian("شب"));
        // ToPersian returns the letters in reversed order, but faConvertRTL joins them and leaves
        // them in reading order on each line.
        Assert.Equal("\uFEB7\uFE90\n\uFE91\uFEAE", Fa.faConvertRTL("شب\nبر"));

        var digits = new farsiNumber();
        var label = new Label("12").With(digits);
        digits.convert();
        Assert.Equal("١٢", label.Text);
    }

    [Fact]
    public void PreparingBundlesTakesOneFrameAndReportsNoChange()
    {
        // Assert.Single runs the sequence to its end, so the state below is read after preparing
        // is over.
        Assert.Single(FBundlesManagement.PrepareBundles(new BundlesConfiguration("bundles", null)));
        Assert.Equal(EState.None, FBundlesManagement.GetState());
        Assert.Equal("Progress = 0.5", new StDownloadProgressData(0.5f).ToString());
    }

    [Fact]
    public void ActionsSortByTheirTaskIds()
    {
        ExceedAction[] actions = [new(() => { }, 9), new(() => { }, 2), new(() => { }, 5)];
        // Order() relies on the comparison that ExceedAction itself defines.
        Assert.Equal([2u, 5u, 9u], actions.Order().Select(action => action.TaskId));
    }

    [Fact]
    public void ALevelLoadSparesOnlyThePermanentListeners()
    {
        var (messenger, heard) = (new CMessenger<DayOfWeek>(), "");
        messenger.AddListener(DayOfWeek.Monday, () => heard += "permanent");
        messenger.AddListener(DayOfWeek.Friday, () => heard += "passing");
        messenger.MarkAsPermanent(DayOfWeek.Monday);
        MessengerHelper.OnLevelWasLoaded(1, messenger);
        messenger.Broadcast(DayOfWeek.Monday);
        // Friday has lost its listener by now, and a broadcast that nobody hears must not throw.
        messenger.Broadcast(DayOfWeek.Friday);
        Assert.Equal("permanent", heard);
    }

    [Fact]
    public void TheCameraKeepsToItsLimitsAndItsFreeAxis()
    {
        var camera = new SceneObject();
        var mover = new CameraMover(new CameraData { IsMoveingHorizontal = true, MoveSpeed = 30 }, camera);
        mover.SetRestrictCameraPosition(new Vector2(50, 50));
        // The limits cut the wanted (50, 50) to (6, 0).
        Assert.Equal(0, camera.Position.SqrDistanceFrom(new Vector3(6, 0, 99)), 0.001);

        mover.SetUnRestrictCameraPosition(new Vector2(10, 3));
        _bench.Frames(1);
        mover.MovementUpdate();
        // x has gone half way from 6 to 10, which makes 8, while y is already at 3.
        Assert.Equal(0, camera.Position.SqrDistanceFrom(new Vector2(8, 3)), 0.001);
    }
}
