namespace Qorvel.WordGame.Support.Elements;

/// <summary>Marks an object so that it can be found by type.</summary>
public sealed class CommonTag : Component;
