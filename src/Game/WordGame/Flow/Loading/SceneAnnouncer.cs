namespace Qorvel.WordGame.Flow.Loading;

/// <summary>Tells the curtain that its scene is ready, after all else in it has started.</summary>
public sealed class SceneAnnouncer : Component
{
    protected override int StartOrder => int.MaxValue;

    protected override void OnStart() => EventDispatcher.TriggerEvent(GlobalEvents.NewSceneIsLoaded);
}
