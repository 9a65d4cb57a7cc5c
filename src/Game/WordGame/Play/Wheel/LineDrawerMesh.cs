namespace Qorvel.WordGame.Play.Wheel;

/// <summary>Turns a line into a strip of triangles, over which a particle effect is spread.</summary>
public sealed class LineDrawerMesh(ParticleEmitter par) : Component
{
    /// <summary>Two for each point of the line, one on either side.</summary>
    public IReadOnlyList<Vector2> points { get; private set; } = [];

    /// <summary>Three indices into <see cref="points"/> for each triangle.</summary>
    public IReadOnlyList<int> triangles { get; private set; } = [];

    public void Begin(Polyline line)
    {
        var side = Vector2.UnitX * line.StartWidth / 2;
        points = [.. line.Points.SelectMany(point => new[] { point - side, point + side })];
        DrawMesh();
    }

    private void DrawMesh()
    {
        Log.Error($"the count is {points.Count}");
        triangles = [.. Enumerable.Range(0, Math.Max(points.Count / 2 - 1, 0))
            .SelectMany(k => new[] { 2 * k, 2 * k + 3, 2 * k + 1, 2 * k, 2 * k + 2, 2 * k + 3 })];
        if (points.Count == 0)
            return;

        // An emitter knows rectangles only, so it takes the strip's bounds.
        var bounds = new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        par.Owner.Position = bounds.Center;
        par.Area = bounds.Size / par.Owner.WorldScale;
    }
}
