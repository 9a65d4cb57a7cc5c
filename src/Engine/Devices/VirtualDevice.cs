namespace Qorvel.Engine.Devices;

/// <summary>The device of a world without a host: it does nothing outside, and remembers what it was asked.</summary>
public sealed class VirtualDevice : IDevice
{
    public string Id { get; private set; } = Guid.NewGuid().ToString("N");

    public string Model => "Virtual";

    public string Name => "Virtual device";

    public string AppVersion { get; init; } = "1.0";

    public string TimeZoneStandardName { get; init; } = "Coordinated Universal Time";

    public bool IsNetworkReachable { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public bool IsQuitRequested { get; private set; }

    public void RenewId() => Id = Guid.NewGuid().ToString("N");

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void RequestQuit() => IsQuitRequested = true;
}
