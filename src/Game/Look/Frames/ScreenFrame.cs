namespace Qorvel.Look;

/// <summary>What a screen stands in. It keeps taps from what lies behind, and enters by itself when shown.</summary>
public abstract class ScreenFrame : Component
{
    public const float EnterSeconds = 0.3f;
    public const float ExitSeconds = 0.2f;

    private const string EnterClip = "Enter";
    private const string ExitClip = "GoPlayScreen";

    private readonly CanvasGroup _group = new();
    private ClipPlayer _motion = null!;
    private bool _hasLeft;

    /// <summary>While it is set no control inside answers, though none looks disabled.</summary>
    public bool IsLocked
    {
        get => !_group.Interactable;
        set => _group.Interactable = !value;
    }

    public override bool CatchesPointer => true;

    /// <summary>Unlocks the frame, and brings it back if it had left.</summary>
    public void Enter()
    {
        if (_hasLeft)
            _motion.Play(EnterClip);
        IsLocked = _hasLeft = false;
    }

    public void Exit()
    {
        IsLocked = _hasLeft = true;
        _motion.Play(ExitClip);
    }

    /// <summary>Builds the frame's objects, and adds their motion to the two clips, which already fade the whole.</summary>
    protected abstract SceneObject ComposeFrame(Clip enter, Clip exit);

    protected sealed override SceneObject Compose()
    {
        Owner.Stretched().Add(_group);
        var enter = new Clip(EnterClip, EnterSeconds).Alpha(Owner, (0, 0), (0.12f, 1));
        var exit = new Clip(ExitClip, ExitSeconds).Alpha(Owner, (0, 1), (ExitSeconds, 0, Ease.InQuad));
        var content = ComposeFrame(enter, exit);
        _motion = Owner.AddClips(enter, exit);
        return content;
    }

    protected override void OnEnable()
    {
        _hasLeft = true;
        Enter();
    }
}
