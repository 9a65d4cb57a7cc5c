using Qorvel.Framework.Storage;
using Qorvel.Host.Backend;
using Qorvel.Host.Devices;

namespace Qorvel.Host.Files;

/// <summary>What a game that the host puts together keeps at the top of its folder: the game's records and the host's files.</summary>
public static class FolderNames
{
    public const string AnalyticsJournal = "analytics.jsonl", DeviceJournal = "device.jsonl";

    /// <summary>The desktop's note of what a start compiles.</summary>
    public const string StartupProfile = "startup.jit";

    public static IReadOnlyList<string> All { get; } =
    [
        .. KeptNames.All, HostDevice.IdFile, ProtectedPasswordFile.FileName, KeyRing.FileName, GameLog.FileName, AnalyticsJournal,
        DeviceJournal, BackendLink.ServerFolder, StartupProfile,
    ];
}
