namespace Qorvel.WordGame.Flow.Start;

/// <summary>Marks an object of the boot scene.</summary>
public sealed class Bootloadable : Component;
