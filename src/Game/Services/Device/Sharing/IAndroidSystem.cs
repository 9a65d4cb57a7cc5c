namespace Qorvel.Quenlo.GameApplication;

/// <summary>The other apps on the device. Provided by the host; any call may throw.</summary>
public interface IAndroidSystem
{
    int SdkLevel { get; }

    string PackageName { get; }

    IReadOnlyList<string> GetInstalledPackages();

    /// <summary>An address through which another app may read a private file.</summary>
    string GetUriForFile(string authority, string path);

    void StartActivity(Intent intent);

    void StartChooser(Intent intent, string title);
}
