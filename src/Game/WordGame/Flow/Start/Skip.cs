namespace Qorvel.WordGame.Flow.Start;

/// <summary>Leaves the boot scene as soon as it starts.</summary>
public sealed class Skip : Component
{
    protected override void OnStart() => World.Scenes.Load(SceneNames.Init);
}
