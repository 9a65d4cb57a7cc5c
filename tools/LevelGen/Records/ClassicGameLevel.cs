namespace Qorvel.LevelGen.Records;

/// <summary>One level as the game reads it. Lists are texts separated by '|'; the layout is JSON inside a text.</summary>
public sealed record ClassicGameLevel
{
    public int Index { get; init; }

    /// <summary>The letters of the wheel.</summary>
    public required string Word { get; init; }

    public required string Answers { get; init; }

    public required string AnswerLayout { get; init; }

    public string BonusWords { get; init; } = "";

    public int CellType { get; init; }

    public int StarTag { get; init; }
}
