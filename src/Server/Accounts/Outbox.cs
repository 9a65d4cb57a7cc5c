using System.Globalization;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>
/// Mail never leaves the machine: each is one JSON line in a file for whoever runs the server, who takes it from there. A
/// full file moves aside under the next free number, and none is ever overwritten or removed here. All the files together
/// hold no more than a ceiling, past which mail is refused until whoever runs the server takes some away. The last of that room
/// is kept for mailed passwords, so that no amount of support messages keeps a player from logging in.
/// </summary>
/// <param name="passwordRoom">Bytes under the ceiling that support messages leave to mailed passwords.</param>
internal sealed class Outbox(
    string folder, long maxBytes = 8 * 1024 * 1024, long maxTotalBytes = long.MaxValue, long passwordRoom = 0)
{
    public const string FileName = "outbox.jsonl";

    /// <summary>Room that a mailed password needs, which is asked for before anything is known of the address.</summary>
    private const int ShortMailBytes = 1024;

    private readonly string _path = Path.Combine(folder, FileName);

    /// <summary>Whether a short mail of this kind would still fit.</summary>
    public bool HasRoom(MailKind kind) => Total() + ShortMailBytes <= Ceiling(kind);

    /// <summary>Call it within a transaction, which keeps writers apart.</summary>
    /// <returns>False, with nothing written, when the mail would pass the ceiling of its kind.</returns>
    public bool TryPost(Mail mail, MailKind kind) => TryPost(MailLine.Of(mail), kind);

    public bool TryPost(byte[] line, MailKind kind)
    {
        if (Total() + line.Length > Ceiling(kind))
            return false;

        if (new FileInfo(_path) is { Exists: true } full && full.Length >= maxBytes)
            File.Move(_path, FreeName(), overwrite: false);

        using var file = DataFolder.Append(_path);
        file.Write(line);
        return true;
    }

    private long Ceiling(MailKind kind) => kind == MailKind.Password ? maxTotalBytes : maxTotalBytes - passwordRoom;

    /// <summary>The files are counted anew each time, so that one taken away makes room at once.</summary>
    private long Total() => new DirectoryInfo(folder).EnumerateFiles(FileName + "*").Sum(file => file.Length);

    private string FreeName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => _path + "." + number.ToString(CultureInfo.InvariantCulture))
        .First(name => !File.Exists(name));
}
