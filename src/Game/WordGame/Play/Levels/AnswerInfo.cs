namespace Qorvel.WordGame.Play.Levels;

/// <summary>Where one answer stands on the board.</summary>
public sealed record AnswerInfo()
{
    public AnswerInfo(string answer) : this() => this.answer = answer;

    public string answer { get; init; } = "";

    /// <summary>1 for an across word, anything else for a down word.</summary>
    public int isHorizontal { get; init; }

    /// <summary>Counted from 0 at the top.</summary>
    public int firstLetterRow { get; init; }

    /// <summary>Counted from 1 at the right.</summary>
    public int firstLetterCol { get; init; }
}
