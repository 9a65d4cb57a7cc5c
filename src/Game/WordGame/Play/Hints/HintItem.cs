/*
 * Flies for half a second to where the cell stood at the start, then animates the cell and lingers
 * for a second. Vanish leaves the register before destroying the object, so no destroyed marker
 * stays listed.
 */
namespace Qorvel.WordGame.Play.Hints;

/// <summary>A marker that flies to a cell and drops its letter there.</summary>
public sealed class HintItem : Component
{
    public void StartHint(Cell targetCell)
    {
        this.ScaleTo(1, 0.45f);
        this.MoveTo(targetCell.Owner.Position, 0.5f).OnComplete(() =>
        {
            targetCell.Animate(Owner.Position);
            Sound.instance.Play(Sound.Others.Butterfly_Hint);
            Tween.After(1, Vanish).BoundTo(this);
        });
    }

    protected override SceneObject Compose() => Icon("butterfly", 110);

    private void Vanish()
    {
        MidItemJudgment.instance?.RemoveHintItem(this);
        Owner.Destroy();
    }
}
