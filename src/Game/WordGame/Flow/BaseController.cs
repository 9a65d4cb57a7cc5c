namespace Qorvel.WordGame.Flow;

/// <summary>The base of what runs a scene. It saves the encrypted store at the scene's start and around a pause.</summary>
public class BaseController : Component
{
    /// <summary>Called when the canvas bound to this controller is shown.</summary>
    public virtual void ReActive() { }

    /// <summary>Called when that canvas is hidden.</summary>
    public virtual void CloseNeedDo() { }

    protected override void OnStart() => World.EncryptedPreferences.Save();

    protected override void OnPause(bool paused) => World.EncryptedPreferences.Save();
}
