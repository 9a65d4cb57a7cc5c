using Qorvel.Engine;
using Qorvel.Engine.Devices;
using Qorvel.Engine.Storage;
using Qorvel.Host.Files;

namespace Qorvel.Host.Devices;

/// <summary>
/// This computer in the role of a phone. It tells the server nothing that would identify the machine or its user.
/// </summary>
public sealed class HostDevice(PrivateFolder folder, TimeZoneInfo zone, IShell shell, Journal journal) : IDevice
{
    public const string IdFile = "device-id";

    private readonly Lock _gate = new();
    private string? _id;
    private bool _isIdNew;
    private volatile bool _isQuitRequested;

    public string Id
    {
        get
        {
            lock (_gate)
                return _id ??= StoredId() ?? NewId();
        }
    }

    /// <summary>False when this run found no readable id: at the first start, and when it was lost or damaged.</summary>
    public bool IsIdKnown
    {
        get
        {
            lock (_gate)
                return (_id ??= StoredId()) is not null && !_isIdNew;
        }
    }

    public string Model => OperatingSystem.IsWindows() ? "Windows PC" : OperatingSystem.IsMacOS() ? "Mac" : "Linux PC";

    public string Name => "Desktop";

    public string AppVersion { get; } = typeof(HostDevice).Assembly.GetName().Version!.ToString(2);

    /// <remarks>.NET translates the name into the system's language, and the game tells Iran by the English one.</remarks>
    public string TimeZoneStandardName =>
        zone.Id is "Asia/Tehran" or "Iran" or "Iran Standard Time" ? "Iran Standard Time" : zone.StandardName;

    /// <remarks>
    /// The backend may be on this very machine, so this says whether there is one, not whether a cable is plugged in.
    /// </remarks>
    public bool IsNetworkReachable { get; set; } = true;

    public string Clipboard
    {
        get => shell.Clipboard;
        set => shell.Clipboard = value;
    }

    public bool IsQuitRequested => _isQuitRequested;

    public void RenewId()
    {
        lock (_gate)
            _id = NewId();
    }

    /// <summary>
    /// A link may come from a server, so only web and mail addresses are opened: never a file or another program's
    /// scheme.
    /// </summary>
    public void OpenLink(string url)
    {
        journal.Write(new { Call = "OpenLink", Url = url });
        if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "https" or "http" or "mailto")
            shell.OpenLink(link);
        else
            Log.Info($"There is nothing here to open '{url}' with.");
    }

    public void RequestQuit() => _isQuitRequested = true;

    private string? StoredId()
    {
        var (isOld, isMended) = (false, false);
        var id = folder.Load(IdFile, bytes => DeviceIdText.Read(bytes, out isOld, out isMended));
        if (id is not null && (isOld || isMended))
            Store(id, mended: isMended);

        return id;
    }

    /// <summary>On a disk that refuses it, the id lasts for this run, and the next start makes another.</summary>
    private string NewId()
    {
        _isIdNew = true;
        var id = Guid.NewGuid().ToString("N");
        Store(id, mended: false);
        return id;
    }

    private void Store(string id, bool mended)
    {
        if (mended)
            folder.LogWarning($"{IdFile} had one damaged bit, which was mended.");

        try
        {
            folder.WriteText(IdFile, DeviceIdText.Of(id));
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            folder.LogError($"{IdFile} cannot be saved, so the next start will be taken for another device: {error.Message}");
        }
    }
}
