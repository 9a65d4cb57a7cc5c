namespace Qorvel.Host.Devices;

/// <summary>For a game without a window: the clipboard is its own, and links are only noted.</summary>
public sealed class HeadlessShell : IShell
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedLinks { get; } = [];

    public void OpenLink(Uri link) => OpenedLinks.Add(link);
}
