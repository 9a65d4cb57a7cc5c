using System.Globalization;
using System.Text;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>
/// Mail never leaves the machine: each is one JSON line in a file for whoever runs the server, who takes it from there. A
/// full file moves aside under the next free number, and none is ever overwritten or removed here. All the files together
/// hold no more than a ceiling, past which mail is refused until whoever runs the server takes some away.
/// </summary>
internal sealed class Outbox(string folder, long maxBytes = 8 * 1024 * 1024, long maxTotalBytes = long.MaxValue)
{
    public const string FileName = "outbox.jsonl";

    /// <summary>Room that a mailed password needs, which is asked for before anything is known of the address.</summary>
    private const int ShortMailBytes = 1024;

    private readonly string _path = Path.Combine(folder, FileName);

    /// <summary>Whether a short mail would still fit.</summary>
    public bool HasRoom => Total() + ShortMailBytes <= maxTotalBytes;

    public long MaxTotalBytes => maxTotalBytes;

    /// <summary>Call it within a transaction, which keeps writers apart.</summary>
    /// <returns>False, with nothing written, when the mail would pass the ceiling of all the files.</returns>
    public bool TryPost(Mail mail)
    {
        var line = Encoding.UTF8.GetBytes(WireJson.Write(mail) + "\n");
        if (Total() + line.Length > maxTotalBytes)
            return false;

        if (new FileInfo(_path) is { Exists: true } full && full.Length >= maxBytes)
            File.Move(_path, FreeName(), overwrite: false);

        using var file = DataFolder.Append(_path);
        file.Write(line);
        return true;
    }

    /// <summary>The files are counted anew each time, so that one taken away makes room at once.</summary>
    private long Total() => new DirectoryInfo(folder).EnumerateFiles(FileName + "*").Sum(file => file.Length);

    private string FreeName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => _path + "." + number.ToString(CultureInfo.InvariantCulture))
        .First(name => !File.Exists(name));
}
