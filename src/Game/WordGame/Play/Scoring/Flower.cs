namespace Qorvel.WordGame.Play.Scoring;

/// <summary>A flower that can be set into another object, and animated by the clips on its own.</summary>
public sealed class Flower : Component
{
    public void SetparentTrans(SceneObject parent) => Owner.SetParent(parent);

    public void setRect(SceneObject parent)
    {
        Owner.AnchorMin = Owner.AnchorMax = Anchor.Center;
        Owner.Size = parent.Size;
    }

    public void AnimatorFly(string name) => Owner.Get<ClipPlayer>()?.SetTrigger(name);

    /// <summary>Enters a state and stays in it.</summary>
    public void AnimBol(string name) => Owner.Get<ClipPlayer>()?.Play(name, loop: true);

    protected override SceneObject Compose() => Icon("flower", 128).Stretched();
}
