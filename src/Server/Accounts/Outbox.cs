using System.Text;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>Mail never leaves the machine: each is one JSON line in a file for whoever runs the server.</summary>
internal sealed class Outbox(string folder)
{
    public const string FileName = "outbox.jsonl";

    private const long MaxBytes = 8 * 1024 * 1024;

    private readonly string _path = Path.Combine(folder, FileName);

    /// <summary>Call it within a transaction, which keeps writers apart. A full file replaces the previous full one.</summary>
    public void Post(Mail mail)
    {
        if (new FileInfo(_path) is { Exists: true, Length: >= MaxBytes })
            File.Move(_path, _path + ".old", overwrite: true);

        using var file = DataFolder.Append(_path);
        file.Write(Encoding.UTF8.GetBytes(WireJson.Write(mail) + "\n"));
    }
}
