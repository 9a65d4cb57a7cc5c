namespace Qorvel.WordGame.Flow.Loading;

/// <summary>Flowers of the curtain that come and go one straight after another.</summary>
public sealed record LoadingFlowerObjectList(IReadOnlyList<LoadingFlowerObject> flowers);
