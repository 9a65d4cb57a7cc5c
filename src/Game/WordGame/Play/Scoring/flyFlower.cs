/*
 * Shows a flower that shrinks and fades over the same half second, and destroys its owner once the
 * fade completes.
 */
namespace Qorvel.WordGame.Play.Scoring;

public sealed class flyFlower : Component
{
    public void SelfDestroy()
    {
        this.ScaleTo(0.4f, 0.5f);
        this.FadeTo(0, 0.5f).OnComplete(Owner.Destroy);
    }

    protected override SceneObject Compose() => Icon("flower", 128);
}
