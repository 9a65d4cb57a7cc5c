/*
 * Holds the world's storage, assets, sound and device, and keeps preferences saved. The folder and
 * both kinds of preferences are created on first use, and creating the encrypted ones creates the
 * other two as well. AdvancePlatform runs at the end of each frame, FlushPreferences on a pause
 * and FinishWork on quitting.
 */
using Qorvel.Engine.Assets;
using Qorvel.Engine.Audio;
using Qorvel.Engine.Devices;
using Qorvel.Engine.Storage;

namespace Qorvel.Engine;

public sealed partial class World
{
    /// <summary>
    /// The longest that quitting waits for background work.
    /// </summary>
    private static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(3);

    private readonly Lazy<PrivateFolder> _folder;
    private readonly Lazy<Preferences> _preferences;
    private readonly Lazy<EncryptedPreferences> _encryptedPreferences;

    public PrivateFolder Folder => _folder.Value;
    public Preferences Preferences => _preferences.Value;
    public EncryptedPreferences EncryptedPreferences => _encryptedPreferences.Value;
    public IProtectedStorage ProtectedStorage { get; }
    public AssetLibrary Assets { get; }
    public AudioMixer Audio { get; } = new();
    public IDevice Device { get; }

    /// <summary>Hosts, keys and addresses, by a path such as "Online:SigningKey".</summary>
    public IReadOnlyDictionary<string, string> Settings { get; }

    private void AdvancePlatform()
    {
        Audio.Advance(Clock.RealDelta);
        // Asking IsValueCreated first keeps a game that stores nothing from creating its
        // preferences, and with them the folder, just to save them.
        if (_preferences.IsValueCreated)
            Preferences.Advance(Clock.RealDelta, Background);
    }

    private void FlushPreferences()
    {
        if (_preferences.IsValueCreated)
            Preferences.Flush();
    }

    // Saving comes first as well, because a player who is kept waiting may kill the process.
    private void FinishWork()
    {
        FlushPreferences();
        Background.WaitUntilIdle(PatienceAtQuit);
        // Catches what background work changed while it was being waited for.
        FlushPreferences();
    }
}
