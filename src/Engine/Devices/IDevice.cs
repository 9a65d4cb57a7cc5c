namespace Qorvel.Engine.Devices;

/// <summary>What the game may know of, and ask of, the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>Random, and the same from one start to the next until <see cref="RenewId"/>.</summary>
    string Id { get; }

    string Model { get; }

    string Name { get; }

    string AppVersion { get; }

    /// <summary>"Iran Standard Time" for Tehran, whatever the language of the system.</summary>
    string TimeZoneStandardName { get; }

    bool IsNetworkReachable { get; }

    string Clipboard { get; set; }

    /// <summary>Makes this a device that the server has never seen, as a logout needs.</summary>
    void RenewId();

    void OpenLink(string url);

    /// <summary>Ends the game after this frame, as closing the window does.</summary>
    void RequestQuit();
}
