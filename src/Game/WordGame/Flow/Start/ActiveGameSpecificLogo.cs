namespace Qorvel.WordGame.Flow.Start;

/// <summary>For a loading view that is shared with the sister game: only this game's logo stays.</summary>
public sealed class ActiveGameSpecificLogo(SceneObject loadingWendrel, SceneObject loadingBrevik) : Component
{
    public SceneObject Logo => loadingWendrel;

    protected override void OnWake() => loadingBrevik.Hidden().Destroy();
}
