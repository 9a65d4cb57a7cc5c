namespace Qorvel.WordGame.Play.Scoring;

/// <summary>Places its object between two world points by how tall the screen is.</summary>
public sealed class FlowerPosSuit(Vector2 pointSmall, Vector2 pointLarge) : Component
{
    private const float BaseSmall = 1.333f;
    private const float BaseRange = 0.832f;

    /// <param name="aspect">The screen's height over its width.</param>
    public Vector2 PlaceFor(float aspect) =>
        Vector2.Lerp(pointSmall, pointLarge, Math.Clamp((aspect - BaseSmall) / BaseRange, 0, 1));

    protected override void OnStart() => Owner.Position = PlaceFor(Viewport.Size.Y / Viewport.Size.X);
}
