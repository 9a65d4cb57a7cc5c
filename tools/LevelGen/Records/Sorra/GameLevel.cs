namespace Sorra;

/// <summary>A level in the older format, whose answers and bonus words are texts separated by '|'.</summary>
public sealed record GameLevel(string? Word, string? Answers, string? ValidWords, int WordLenghtLimit = 0);
