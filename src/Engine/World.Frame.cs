/*
 * Drives the world through its frames and through pausing, focus changes and quitting. Step
 * advances the clock first, then runs input, component hooks, routines and tweens in a fixed
 * order, and settles layout last. Each entry point enters the world's scope, so that the callbacks
 * find it as World.Current. Once HasQuit is set, Step, SetPaused and Quit do nothing.
 */
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine;

public sealed partial class World
{
    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Runs one frame up to, but without, drawing.</summary>
    public void Step(double seconds = Timing.Clock.FrameSeconds)
    {
        if (HasQuit)
            return;

        using var scope = Enter();
        MainThread.BeginFrame();
        Background.BeginFrame();
        try
        {
            Clock.Advance(seconds);
            Collector.BeginFrame();
            Scenes.LoadRequested();
            Input.BeginFrame();
            Components.StartDue();
            // One frame may hold several fixed steps or none, depending on how much time the clock
            // has gathered.
            while (Clock.TakeFixedStep())
            {
                Components.ForEachStarted(FrameHooks.FixedStep, static component => component.OnFixedStep());
                Routines.ResumeAfterFixedStep();
            }

            Components.ForEachStarted(FrameHooks.Update, static component => component.OnUpdate());
            Routines.ResumeDue();
            Tweens.Step(Clock.Delta, Clock.RealDelta);
            Components.ForEachEnabled(FrameHooks.Animate, static component => component.OnAnimate());
            MainThread.RunQueued();
            // Runs after updates, routines and tweens, so a component sees here where they have
            // moved things in this frame.
            Components.ForEachStarted(FrameHooks.LateUpdate, static component => component.OnLateUpdate());
            Routines.ResumeAtEndOfFrame();
            Scenes.DestroyMarked();
            // Comes after the destruction of marked objects and after the last hooks, so that
            // drawing meets sizes that reflect both.
            FlushLayout();
            AdvancePlatform();
        }
        finally
        {
            // In a finally block, so that the BeginFrame above is matched even when a step throws.
            Background.EndFrame();
        }
    }

    /// <summary>Settles pending layout now, for code that must read the resulting sizes within the frame.</summary>
    public void FlushLayout() => Components.FlushLayout();

    /// <summary>Tells the game that its window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || HasQuit)
            return;

        using var scope = Enter();
        IsPaused = Audio.IsPaused = paused;
        Components.ForEachEnabled(component => component.OnPause(paused));
        // Saved at once, since a minimised game may be ended without reaching Quit.
        FlushPreferences();
    }

    public void SetFocused(bool focused)
    {
        using var scope = Enter();
        Components.ForEachEnabled(component => component.OnFocus(focused));
    }

    /// <summary>Gives the game its last chance to save. No frame runs afterwards.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        using var scope = Enter();
        // Set before the callbacks, so that a component which calls Quit from OnQuitting returns
        // at once. Dispose also calls Quit, and a repeated call has no effect.
        HasQuit = true;
        foreach (var component in Scenes.FindAll<Scenes.Component>())
            Guard(static each => each.OnQuitting(), component);

        FinishWork();
    }
}
