namespace Qorvel.WordGame.Support.Elements;

/// <summary>Plays one clip of a figure once, when the scene starts.</summary>
public sealed class MultiSkeleton(ClipPlayer figure, string animationName = "idle") : Component
{
    protected override void OnStart() => figure.Play(animationName, loop: false);
}
