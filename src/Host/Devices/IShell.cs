namespace Qorvel.Host.Devices;

/// <summary>The desktop around the window. Called on the main thread.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Hands a web or mail address to the program that the user has chosen for it.</summary>
    void OpenLink(Uri link);
}
