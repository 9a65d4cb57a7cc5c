using System.Globalization;
using System.Text;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>
/// Mail never leaves the machine: each is one JSON line in a file for whoever runs the server, who takes it from there. A
/// full file moves aside under the next free number, and none is ever overwritten or removed here.
/// </summary>
internal sealed class Outbox(string folder, long maxBytes = 8 * 1024 * 1024)
{
    public const string FileName = "outbox.jsonl";

    private readonly string _path = Path.Combine(folder, FileName);

    /// <summary>Call it within a transaction, which keeps writers apart.</summary>
    public void Post(Mail mail)
    {
        if (new FileInfo(_path) is { Exists: true } full && full.Length >= maxBytes)
            File.Move(_path, FreeName(), overwrite: false);

        using var file = DataFolder.Append(_path);
        file.Write(Encoding.UTF8.GetBytes(WireJson.Write(mail) + "\n"));
    }

    private string FreeName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => _path + "." + number.ToString(CultureInfo.InvariantCulture))
        .First(name => !File.Exists(name));
}
