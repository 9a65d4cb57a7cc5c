namespace Qorvel.LevelGen.Records;

/// <summary>A level of a <see cref="Season"/>, before it is laid out.</summary>
/// <param name="FirstShuffle">The letters in the order in which they first stand on the wheel.</param>
public sealed record Level(
    string? MainWord, List<string>? Words, string? FirstShuffle, int Coin = 0, List<string>? ExtraWords = null);
