namespace Qorvel.LevelGen.Campaign;

/// <param name="Tier">0 for the words that every child knows; the higher, the less familiar.</param>
public sealed record Answer(string Text, int Tier);
