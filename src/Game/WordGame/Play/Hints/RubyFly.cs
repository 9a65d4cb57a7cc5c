namespace Qorvel.WordGame.Play.Hints;

/// <summary>A flying coin, in canvas units.</summary>
public sealed class RubyFly : Component
{
    private Image _sprite = null!;

    /// <summary>The coin's width at scale 1.</summary>
    public float Side { get; init; } = 400;

    public void DelayDestroy(float time) => _sprite.FadeTo(0, 0.1f).Delay(time).OnComplete(Owner.Destroy);

    protected override SceneObject Compose() => _sprite = Icon("coin", Side);
}
