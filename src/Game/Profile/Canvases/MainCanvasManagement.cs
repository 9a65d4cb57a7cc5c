namespace Qorvel.Profile;

/// <summary>
/// The layers that lie over the main canvas's content, from the back: the background area, the input lock, the foreground
/// area. Add it to the canvas after that content; what is put into the foreground still takes input while the lock is on.
/// </summary>
public sealed class MainCanvasManagement : Component
{
    private readonly Image _lockInputScreen = new() { Color = Color.Clear, BlocksPointer = true, Enabled = false };

    public SceneObject BackgroundCanvas { get; } = new("BackgroundCanvas");
    public BlackPanel BackgroundBlackPanel { get; } = new();
    public SceneObject ForegroundCanvas { get; } = new("ForegroundCanvas");
    public BlackPanel ForegroundBlackPanel { get; } = new();
    public bool IsLockInputScreen => _lockInputScreen.Enabled;

    /// <summary>A plain switch: each caller counts its own locks, and the last one to call wins.</summary>
    public void SetInputLockState(bool state) => _lockInputScreen.Enabled = state;

    protected override SceneObject Compose() => Owner.Holding(
        BackgroundCanvas.Stretched().Holding(BackgroundBlackPanel),
        _lockInputScreen.Named("InputLock").Stretched(),
        ForegroundCanvas.Stretched().Holding(ForegroundBlackPanel));

    protected override void OnStart()
    {
        BackgroundBlackPanel.Initialization();
        ForegroundBlackPanel.Initialization();
    }
}
