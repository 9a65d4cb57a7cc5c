namespace Qorvel.WordGame.Store.Tagging;

/// <summary>Marks an object as meant for the players of this tag.</summary>
public sealed class Campaign : Component;
