namespace Qorvel.WordGame.Play.Hints;

/// <summary>Reveals a letter of every missing word, and more until six are out.</summary>
public sealed partial class MultiHint : HintBase
{
    private const int LeastLetters = 6;

    private Image _unlockImage = null!;
    private SceneObject _hintClickEffect = null!;

    protected override int Count => Skills.MultiHintRemainCount;

    protected override int Price => Skills.MultiHintCost;

    protected override DateTimeOffset SaleEnd => Skills.GetMultiHintSaleEndTime();

    protected override bool IsLocked => !Skills.MultiHintUnlock;

    public void MultiHintClick()
    {
        if (IsLocked)
        {
            DialogController.instance?.ShowDialog(
                DialogType.MultiHintGuideDialog, DialogShow.STACK, new DialogData("MultiHintClick"));
            return;
        }

        if (!IsAffordable)
        {
            OpenShop();
            return;
        }

        if (AppFacade.Data.LevelData.gameMode == LevelData.GameMode.ButterFly || NormalHintOperation() is not { Count: > 0 } revealed)
            return;

        _hintClickEffect.IsActive = true;
        _hintClickEffect.KillTweens();
        Tween.After(2, () => _hintClickEffect.IsActive = false).BoundTo(_hintClickEffect);
        Pay();
        Board.NewFindCellOperation(revealed);
        AppFacade.Data.PlayerData.WordWrongTimes = 0;
        Sound.instance.Play(Sound.Others.MultiHint);
    }

    /// <summary>Sets the lock by the player's level.</summary>
    public void Unlock()
    {
        Skills.MultiHintUnlock = CServiceLocator.Require<IPlayerProfile>().GetCurrentLevel >= SkillManager.MultiHintLevel;
        UpdateStatus();
    }

    public void ResetState() => CheckRemainCount();

    public override void CheckRemainCount()
    {
        base.CheckRemainCount();
        _unlockImage.Owner.IsActive = IsLocked;
        Button.Icon.Color = IsLocked ? LockedTint : Color.White;
    }

    protected override void UseHeldHint() => Skills.RemoveMultiHintCount();

    /// <summary>First a letter of every missing word, then more from the first of them.</summary>
    private List<Cell> NormalHintOperation()
    {
        var revealed = new List<Cell>();
        RevealAll(HiddenCellsByWord().SelectMany(cells => cells.Take(1)), revealed);
        CompensatMHint(LeastLetters - revealed.Count, revealed);
        return revealed;
    }

    // The query is lazy, so a cell that was just revealed through a crossing word is passed over.
    private void CompensatMHint(int count, List<Cell> revealed) =>
        RevealAll(HiddenCellsByWord().SelectMany(cells => cells).Take(count), revealed);

    private void RevealAll(IEnumerable<Cell> cells, List<Cell> revealed)
    {
        foreach (var cell in cells)
        {
            Reveal(cell, HintType.MultiHint);
            revealed.Add(cell);
        }
    }
}
