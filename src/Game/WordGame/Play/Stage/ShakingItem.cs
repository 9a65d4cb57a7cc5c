namespace Qorvel.WordGame.Play.Stage;

/// <summary>Something on the play screen that wobbles when the level is passed.</summary>
public abstract class ShakingItem : Component
{
    public ClipPlayer ani { get; protected set; } = null!;

    public virtual void PassLevelShake()
    {
        ani.Enabled = false;
        this.PunchRotation(15, 3).Ease(Ease.InOutQuad);
    }

    protected override void OnStart() => this.Subscribe(GlobalEvents.PassLevelItemShake, PassLevelShake);
}
