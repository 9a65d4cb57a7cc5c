namespace Qorvel.Tutorial.Guides;

/// <summary>Shows on a little board what the multi hint does, and whether the player has it yet.</summary>
public sealed partial class MultiHintGuideDialog : Dialog
{
    private MultiHint? _multiHint;

    public override void Show()
    {
        _multiHint = World.Scenes.Find<MultiHint>(includeInactive: true);
        base.Show();
    }

    public override void Close()
    {
        base.Close();
        _multiHint?.Unlock();
    }

    public void CheckTextShow()
    {
        _unlockText.IsActive = AppFacade.Data.SkillData.MultiHintUnlock;
        _lockText.IsActive = !_unlockText.IsActive;
    }

    public void HintClickAnimation()
    {
        _ani.SetTrigger("show");
        _hintClickEffect.IsActive = true;
    }

    public void CellFlyAnimation() => _animateCellList.ForEach(cell => cell.Reveal(_hintIcon));

    public void CellAnimationReset() => _animateCellList.ForEach(cell => cell.Blank());

    protected override void OnStart()
    {
        base.OnStart();
        _allCells.ForEach(cell => cell.CellShowAni());
        CheckTextShow();
        Run(Demonstration());
    }

    private IEnumerable<Wait> Demonstration()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            _hand.Play("Tap");
            yield return Wait.Seconds(0.55f);
            HintClickAnimation();
            yield return Wait.Seconds(0.95f);
            CellFlyAnimation();

            // The squares are blanked as the letters land, and take their colour again just after; the letters are still
            // fading in then, so they stay.
            yield return Wait.Seconds(0.5f);
            CellAnimationReset();
            yield return Wait.Seconds(1);
            _hintClickEffect.IsActive = false;
        }
    }
}
