using Qorvel.WordGame.Support.Buttons;

namespace Qorvel.WordGame.Store.Offers;

/// <summary>The button of a sale that has a clock. It shrinks away when that has run out.</summary>
public sealed class ButtonLevelOnSale(SceneObject trans) : MyButton
{
    private const float LeaveSeconds = 0.5f;

    public void OnClockProgress() { }

    public void OnClockComplete()
    {
        Owner.FadeTo(0, LeaveSeconds).OnComplete(Owner.Destroy);
        trans.ScaleTo(0, LeaveSeconds);
    }
}
