namespace Qorvel.WordGame.Play.Board;

/// <summary>One answer on the board.</summary>
/// <param name="answer">Its letters.</param>
/// <param name="isHorizontal">True for an across word.</param>
/// <param name="cellList">From first letter to last; a crossing cell belongs to both words.</param>
public sealed class Word(string answer, bool isHorizontal, IReadOnlyList<Cell> cellList)
{
    public string answer { get; } = answer;

    public bool isHorizontal { get; } = isHorizontal;

    public IReadOnlyList<Cell> cellList { get; } = cellList;

    public bool hasFind { get; set; }

    /// <summary>Marks the word found once all its cells are shown.</summary>
    public bool CheckHasFind() => hasFind |= cellList.All(cell => cell.isShown);

    public void ExistAnimation()
    {
        foreach (var cell in cellList)
            cell.CellPunch(isHorizontal);
    }

    public void ShowPreCells()
    {
        foreach (var cell in cellList.Where(cell => cell.preCell is not null))
            cell.ShowColor();
    }
}
