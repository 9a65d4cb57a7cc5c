namespace Qorvel.Screens.Menu;

/// <summary>Keeps its object's height at its width divided by <see cref="Ratio"/>.</summary>
public sealed class AspectFitter : Component
{
    public float Ratio
    {
        get;
        set
        {
            field = value;
            OnResized();
        }
    } = 1;

    protected override void OnWake() => OnResized();

    protected override void OnResized()
    {
        if (HasOwner)
            Owner.Height = Owner.Width / Ratio;
    }
}
