namespace Qorvel.WordGame.Play.Stage;

/// <summary>A panel that slides onto the screen when a level starts.</summary>
public sealed class AnimationStatus : Component
{
    private const float SlideSeconds = 0.5f;

    private Tween? _slide;

    /// <summary>When true the panel stays at (0, 0), and a slide only holds the swipe input for its time.</summary>
    public bool useVectorForPos { get; init; } = true;

    public bool useLocalMove { get; init; } = true;

    public SceneObject? InScreenTransform { get; init; }

    public SceneObject? OutScreenTransform { get; init; }

    public float GameStartDelay { get; init; }

    public Vector2 GetInScreenPos() => PositionOf(InScreenTransform);

    public Vector2 GetOutScreenPos() => PositionOf(OutScreenTransform);

    /// <summary>Swipes are off until the panel has arrived.</summary>
    public void DelayShow()
    {
        var swipes = LevelMaster.instance.gamePtr.pan.lineDrawer;
        swipes.canControl = false;
        SlideTo(GetInScreenPos()).Delay(GameStartDelay).OnComplete(() => swipes.canControl = true);
    }

    public void DelayHide() => SlideTo(GetOutScreenPos());

    public void ShowAtOnce() => Place(GetInScreenPos());

    public void HideAtOnce() => Place(GetOutScreenPos());

    private Vector2 PositionOf(SceneObject? marker) => useVectorForPos || marker is null ? Vector2.Zero : marker.Position;

    private Tween SlideTo(Vector2 position)
    {
        _slide?.Kill();
        return _slide = useLocalMove ? this.MoveLocalTo(position, SlideSeconds) : this.MoveTo(position, SlideSeconds);
    }

    private void Place(Vector2 position)
    {
        _slide?.Kill();
        if (useLocalMove)
            Owner.LocalPosition = position;
        else
            Owner.Position = position;
    }
}
