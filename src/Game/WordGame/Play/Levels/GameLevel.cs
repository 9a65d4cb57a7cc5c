namespace Qorvel.WordGame.Play.Levels;

/// <summary>A level as it is stored. A text that the file lacks is null, and <see cref="GameLevelData"/> refuses it.</summary>
public record GameLevel
{
    public int index { get; init; }

    /// <summary>The letters of the wheel.</summary>
    public string? word { get; init; }

    /// <summary>Separated by '|', in the order of the words on the board.</summary>
    public string? answers { get; init; }

    /// <summary>The JSON of an <see cref="AnswerLayout"/>.</summary>
    public string? answerLayout { get; init; }
}
