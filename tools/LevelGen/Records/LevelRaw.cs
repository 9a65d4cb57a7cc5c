namespace Qorvel.LevelGen.Records;

/// <summary>A level before it is laid out: its wheel letters, its answers and its bonus words.</summary>
public sealed record LevelRaw(string? Id, string? MainWordText, List<string>? Words, List<string>? HiddenWord);
