/*
 * Shows a crown on a finished world, either at once through SetWorldCleared or with a glow and a
 * bouncing entry through StartSkeletonAnimation. The crown stays hidden until one of them is
 * called.
 */
namespace Qorvel.WordGame.Map.Worlds;

/// <summary>The badge of a finished world.</summary>
public sealed class WorldClear : Component
{
    private SceneObject _particle = null!;
    private ClipPlayer _skeletonAni = null!;

    public void SetWorldCleared() => _skeletonAni.Owner.IsActive = true;

    public void StartSkeletonAnimation()
    {
        SetWorldCleared();
        _particle.IsActive = true;
        // The crown shrinks from three times its size within 0.5 seconds; when the 0.8 second clip
        // ends, the glow goes and the swaying starts.
        _skeletonAni.Play("get", () =>
        {
            _particle.IsActive = false;
            _skeletonAni.Play("idle");
        });
        Sound.instance.Play(Sound.Others.Intobook);
    }

    protected override SceneObject Compose()
    {
        var crown = Icon("crown", 110).Hidden();
        _skeletonAni = crown.AddClips(
            new Clip("get", 0.8f).Scale(crown, (0, 3), (0.5f, 1, Ease.OutBounce)),
            new Clip("idle", 1, Ease.InOutSine).Rotate(crown, (0, 0), (0.3f, 8), (0.7f, -8), (1, 0)));
        return Owner.Holding(_particle = Glow(300).Hidden(), crown);
    }
}
