namespace Qorvel.WordGame.Support.Elements;

/// <summary>A bar that shows progress by the width of its picture.</summary>
/// <param name="length">The width when it is full.</param>
public sealed class ProgressBar(Image image, float length) : Component
{
    private const float Height = 24;

    /// <param name="precent">From 0 to 1.</param>
    public void SetFloat(float precent) => image.Sized(length * Math.Clamp(precent, 0, 1), Height);

    protected override SceneObject Compose() => image.Owner.Parent is null ? image.Docked(Anchor.Left) : Owner;
}
