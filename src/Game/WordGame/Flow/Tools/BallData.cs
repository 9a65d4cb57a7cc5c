namespace Qorvel.WordGame.Flow.Tools;

/// <summary>Marks a ball in a test scene.</summary>
public sealed class BallData : Component;
