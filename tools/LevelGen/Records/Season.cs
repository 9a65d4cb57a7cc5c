namespace Qorvel.LevelGen.Records;

/// <param name="ExtraWords">The bonus words that all levels of the season share.</param>
public sealed record Season(int SeasonId, List<Level>? Levels, List<string>? ExtraWords, int Coin = 0, int Point = 0);
