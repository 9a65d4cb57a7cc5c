using Qorvel.WordGame.Support.Buttons;

namespace Qorvel.WordGame.Store.Offers;

/// <summary>The button of a sale that has a clock. It shrinks away when that has run out.</summary>
public sealed class ButtonLevelOnSale(SceneObject trans) : MyButton
{
    public const string ActivationLevelAction = "Activation_Level_Action";

    private const float LeaveSeconds = 0.5f;

    public void OnClockProgress() { }

    public void OnClockComplete()
    {
        Owner.FadeTo(0, LeaveSeconds).OnComplete(Owner.Destroy);
        trans.ScaleTo(0, LeaveSeconds);
    }

    protected override void OnStart()
    {
        base.OnStart();
        this.Subscribe(ActivationLevelAction, OnActivationLevel);
    }

    // A level sale is told when its level comes into play; the button has nothing to change then.
    private void OnActivationLevel() { }
}
