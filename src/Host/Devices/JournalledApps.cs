using Qorvel.Engine.Devices;
using Qorvel.Host.Files;
using Qorvel.Quenlo.GameApplication;

namespace Qorvel.Host.Devices;

/// <summary>A phone with no other app on it. A shared text goes to the clipboard, for the player to paste anywhere.</summary>
internal sealed class JournalledApps(Journal journal, IDevice device) : IAndroidSystem
{
    public int SdkLevel => 28;

    public string PackageName => "com.Qorvel.Wendrel";

    public IReadOnlyList<string> GetInstalledPackages() => [];

    public string GetUriForFile(string authority, string path) => $"content://{authority}/{Path.GetFileName(path)}";

    public void StartActivity(Intent intent)
    {
        journal.Write(new { Call = "StartActivity", intent });
        CopyText(intent);
    }

    public void StartChooser(Intent intent, string title)
    {
        journal.Write(new { Call = "StartChooser", title, intent });
        CopyText(intent);
    }

    private void CopyText(Intent intent)
    {
        if ((intent.Text ?? intent.SmsBody) is { } text)
            device.Clipboard = text;
    }
}
