namespace Qorvel.WordGame.Support.Sync;

/// <summary>
/// The player's choice between local and online progress. Without a server there is never one to offer or wait for.
/// </summary>
public sealed class DataSyncManager : Component
{
    public BusinessDataSyncManager Business { get; } = new();

    public WaitDialog? wait { get; set; }

    public bool UserChooseOver
    {
        get => World.EncryptedPreferences.GetBool(nameof(UserChooseOver));
        set => World.EncryptedPreferences.SetBool(nameof(UserChooseOver), value);
    }

    public SyncData GetLocalSyncData() => SyncData.MakeByLocal();

    public void ShowUserChooseDialog(SyncData onlineData) { }

    public void ShowWait() { }

    public void EndWait()
    {
        wait?.EndWait();
        wait = null;
    }

    public bool IsWaitEnd() => wait is null;
}
