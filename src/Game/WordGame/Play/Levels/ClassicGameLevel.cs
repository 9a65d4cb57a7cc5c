namespace Qorvel.WordGame.Play.Levels;

public sealed record ClassicGameLevel : GameLevel
{
    /// <summary>Separated by '|'; empty for a level without bonus words.</summary>
    public string? bonusWords { get; init; }

    /// <summary>1 for dark cells, anything else for light ones.</summary>
    public int cellType { get; init; }

    /// <summary>1 when the last answer carries coins.</summary>
    public int starTag { get; init; }
}
