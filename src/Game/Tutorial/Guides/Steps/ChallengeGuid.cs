using static Qorvel.Tutorial.Guides.GuideParts;

namespace Qorvel.Tutorial.Guides;

/// <summary>Points out the word whose squares hold coins.</summary>
public sealed class ChallengeGuid : NoviceGuide
{
    private IReadOnlyList<Word> _wordList = [];
    private IReadOnlyList<Cell> _highlighted = [];

    public void SetNecessaryData(IReadOnlyList<Word> wordList) => _wordList = wordList;

    public void StartGuid() => HighLightCellAndCoin(true);

    public void HighLightCellAndCoin(bool yes)
    {
        if (yes)
            _highlighted = FindCoinCells();
        foreach (var cell in _highlighted)
            Highlight(cell, yes);
    }

    /// <returns>The cells of the last word that has a coin on each.</returns>
    public IReadOnlyList<Cell> FindCoinCells() =>
        _wordList.LastOrDefault(word => word.cellList.Count > 0 && word.cellList.All(cell => cell.isCoin))?.cellList ?? [];

    /// <summary>Does nothing: the bubble's own button dismisses the step.</summary>
    public void ClickIt() { }

    protected override SceneObject Compose() =>
        Step(Bubble(Icon("coin", 120), Paragraph("GuideCoinWord"), GotIt()).At(0, -420));

    protected override void OnDisable() => HighLightCellAndCoin(false);
}
