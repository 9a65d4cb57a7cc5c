using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Qorvel.Engine.Storage;

namespace Qorvel.Framework.Storage;

/// <summary>
/// A record's file is "NAME.bin": the JSON text's length in groups of seven bits, the text in UTF-8, and a zero byte.
/// Whatever follows the text is ignored.
/// </summary>
public sealed class FileSystem : IFileSystem
{
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    // Enough names to tell a damaged record from an old one.
    private const int NamesTold = 4;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly PrivateFolder _folder = World.Current.Folder;
    private readonly ConcurrentDictionary<string, HashSet<string>> _mended = [];
    private readonly ConcurrentDictionary<string, bool> _fromPrevious = [];

    // Read as damaged, and so not to be kept as the previous save when it is replaced.
    private readonly ConcurrentDictionary<string, bool> _damaged = [];

    public FileSystem() => CServiceLocator.Register<IFileSystem>(this);

    public void SerializeAndSave<T>(T item, string name) => WriteTextOnBinaryFile(JsonSerializer.Serialize(item, Json), name);

    public void SerializeAndSaveAnew<T>(T item, string name)
    {
        // The previous save goes first: a crash in between leaves the file that was given up ahead of it, as if unsaved.
        var (file, bytes) = (FileOf(name), (byte[])[.. Framed(JsonSerializer.Serialize(item, Json)), 0]);
        _folder.Write(PrivateFolder.PreviousOf(file), bytes, keepPrevious: false);
        _folder.Write(file, bytes, keepPrevious: false);
        _damaged[file] = false;
    }

    public T? DeserializeAndLoad<T>(string name) => DeserializeAndLoad<T>(name, out var record) ? record : default;

    public bool DeserializeAndLoad<T>(string name, [MaybeNullWhen(false)] out T result)
    {
        var file = FileOf(name);
        _mended.TryRemove(file, out _);
        var (loaded, isPrevious) = _folder.LoadOrPrevious(file, bytes => Parse<T>(file, bytes));
        _fromPrevious[file] = isPrevious;
        _damaged[file] = loaded?.Damage is not null && !isPrevious;
        if (loaded is { Record: { } record })
        {
            _mended[file] = loaded.Mended;
            if (loaded.Renames.Count > 0 && !isPrevious)
                PutNamesBack(file, loaded);
            loaded.Tell();
            result = record.Value!;
            return true;
        }

        result = default;
        return false;
    }

    public bool DeserializePrevious<T>(string name, [MaybeNullWhen(false)] out T previous)
    {
        var file = FileOf(name);
        previous = default;
        try
        {
            if (_folder.ReadBytes(PrivateFolder.PreviousOf(file)) is not { } bytes || Parse<T>(file, bytes) is not ({ Record: { } record }, null))
                return false;

            previous = record.Value!;
            return true;
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            return false;
        }
    }

    public IReadOnlySet<string> FieldsMended(string name) => _mended.GetValueOrDefault(FileOf(name), []);

    public bool IsReadFromPreviousSave(string name) => _fromPrevious.GetValueOrDefault(FileOf(name));

    public bool GiveWayToPrevious<T>(string name, string damage, [MaybeNullWhen(false)] out T previous)
    {
        var file = FileOf(name);
        var older = PrivateFolder.PreviousOf(file);
        previous = default;
        try
        {
            if (_folder.ReadBytes(older) is { } bytes && Parse<T>(file, bytes) is ({ Record: { } record } reading, null))
            {
                var aside = _folder.MoveAside(file);
                Log.Warning($"The record {file} {damage} and is kept as {aside ?? "it was"}; its previous save, {older}, is read in its place.");
                (_fromPrevious[file], _damaged[file], _mended[file]) = (true, false, reading.Mended);
                previous = record.Value!;
                return true;
            }
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            // A damaged previous save is no better.
        }

        var copy = _folder.CopyAside(file, "damaged");
        _damaged[file] = true;
        Log.Warning($"The record {file} {damage} and has no sound previous save; what it holds is read as far as it can be"
            + (copy is null ? "." : $", and the file as it was is kept as {copy}."));
        return false;
    }

    public void KeepPreviousAside(string name, string reason)
    {
        var previous = PrivateFolder.PreviousOf(FileOf(name));
        var aside = _folder.MoveAside(previous);
        Log.Warning($"{previous} {reason}, and is kept as {aside ?? "it was"}.");
    }

    public void ForgetSecret(string name, string secret)
    {
        if (secret.Length == 0)
            return;

        var file = FileOf(name);
        var literal = StrictUtf8.GetBytes(JsonSerializer.Serialize(secret, Json));
        foreach (var copy in _folder.CopiesOf(file))
        {
            try
            {
                if (_folder.ReadBytes(copy) is { } bytes && bytes.AsSpan().IndexOf(literal) >= 0)
                    _folder.Write(copy, WithoutSecret(bytes, literal));
            }
            catch (Exception error) when (FileErrors.IsUnreadable(error))
            {
                _folder.LogError($"{copy} may hold a secret that its record no longer holds, and cannot be rewritten: {error.Message}");
            }
        }

        try
        {
            if (_folder.ReadBytes(file) is { } current && current.AsSpan().IndexOf(literal) >= 0)
                _damaged[file] = true;
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            _damaged[file] = true;
        }
    }

    /// <summary>
    /// A copy that reads as a record is written anew with the text empty where the secret stood. In one that does not, the
    /// secret's characters become zero bytes, which no reader takes for a text, so that it stays as unreadable as it was.
    /// </summary>
    private static byte[] WithoutSecret(byte[] bytes, byte[] literal)
    {
        try
        {
            var text = FirstText(bytes);
            using var stream = new MemoryStream();
            using var writer = new BinaryWriter(stream);
            writer.Write(text.Replace(StrictUtf8.GetString(literal), "\"\"", StringComparison.Ordinal));
            writer.Write("");
            return stream.ToArray();
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            var blanked = bytes.ToArray();
            for (var at = blanked.AsSpan().IndexOf(literal); at >= 0; at = blanked.AsSpan().IndexOf(literal))
                blanked.AsSpan(at + 1, literal.Length - 2).Clear();
            return blanked;
        }
    }

    public void WriteTextOnBinaryFile(string text, string name) => WriteByteOnBinaryFile(Framed(text), name);

    private static byte[] Framed(string text)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(text);
        return bytes.ToArray();
    }

    /// <returns>Null when the file is missing, or is unreadable and now kept aside.</returns>
    public string? ReadTextOnBinaryFile(string name) => _folder.Load(FileOf(name), FirstText);

    /// <summary>The file that this replaces is kept as its previous save, unless the last read found it damaged.</summary>
    public void WriteByteOnBinaryFile(byte[] bytes, string name)
    {
        var file = FileOf(name);
        _folder.Write(file, [.. bytes, 0], keepPrevious: !_damaged.GetValueOrDefault(file));
        _damaged[file] = false;
    }

    /// <returns>The whole file with its closing zero; null when it is missing.</returns>
    public byte[]? ReadByteOnBinaryFile(string name) => _folder.ReadBytes(FileOf(name));

    internal static string FileOf(string name) => $"{name}.bin";

    /// <returns>Null when the file holds an empty text; else what it holds, and what is wrong with it if it is damaged.</returns>
    private (Reading<T>? Reading, string? Damage) Parse<T>(string file, byte[] bytes)
    {
        if (FirstText(bytes) is not { Length: > 0 } text)
            return (null, EmptyDamage(file, bytes));

        using var stored = JsonDocument.Parse(text);
        var type = Json.GetTypeInfo(typeof(T));
        var (read, mends, renames, root) = RecordRepair.Read<T>(stored.RootElement, Json);
        var (unknown, missing, repeated) = RecordFields.Compare(root, type);
        List<string> lines = [];
        foreach (var (field, was, now) in mends)
            lines.Add($"The record {file} held {was} in \"{field}\", which it cannot hold there; it reads as {now}.");

        // Damage to a name keeps its length; a version that renamed a field would not.
        var damage = unknown.Any(name => missing.Any(lacked => IsSameLengthSibling(name, lacked)))
            ? $"it has unknown fields {Names(unknown)} and lacks {Names(missing)}"
            : null;
        // The reader takes the last of a repeated name, which may be what stood under another.
        if (damage is null && repeated.Count > 0)
            damage = $"it names {Names(repeated)} more than once" + (missing.Count > 0 ? $" and lacks {Names(missing)}" : "");
        // A file of an earlier version may lack what this one writes; one that lacks what its previous save holds is damaged.
        var lacking = missing.Where(IsOfTheRecordItself).ToList();
        if (damage is null && lacking.Count > 0 && LackedByPrevious(file, type) is { } lacked && lacking.Except(lacked).ToList() is { Count: > 0 } lost)
            damage = $"it lacks {Names(lost)}, which its previous save holds";
        if (damage is null && OddFields(file, unknown, missing) is { } odd)
            lines.Add(odd);

        // A member of the record itself that it lacks reads as empty, which is no value to stand for the player's.
        HashSet<string> mended = [.. mends.Select(mend => mend.Field), .. damage is null ? lacking : missing, .. repeated];
        var named = renames.Count > 0 ? root.GetRawText() : text;
        var reading = new Reading<T>(read is { } record ? new(record) : null, mended, renames, named, lines, damage);
        return (reading, damage);
    }

    /// <summary>
    /// The file as it was is kept aside, and the text with its names put back takes its place at once, so that the next save,
    /// or a crash before it, cannot lose what stood under the damaged names.
    /// </summary>
    private void PutNamesBack<T>(string file, Reading<T> reading)
    {
        var copy = _folder.CopyAside(file, "damaged");
        _damaged[file] = true;
        var names = string.Join(", ", reading.Renames.Take(NamesTold).Select(rename => $"\"{rename.Was}\" for \"{rename.Now}\""));
        var kept = copy is null ? "" : $"; the file as it was is kept as {copy}";
        Log.Warning($"The record {file} held {names}, one bit away from the name, and is read and kept under the right name{kept}.");
        try
        {
            WriteTextOnBinaryFile(reading.Named, file[..^".bin".Length]);
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            // The next save writes the record whole.
        }
    }

    /// <summary>What one read found. Its lines are told only once it is the read that is used.</summary>
    private sealed record Reading<T>(
        StrongBox<T>? Record, HashSet<string> Mended, List<(string Was, string Now)> Renames, string Named, List<string> Lines, string? Damage)
    {
        public void Tell()
        {
            foreach (var line in Lines)
                Log.Warning(line);
        }
    }

    /// <summary>
    /// The game writes no empty record, so zeros where a record stood are what a cut power or a broken disk left: a file of
    /// zeros longer than an empty record, or any empty one whose previous save holds a record.
    /// </summary>
    private string? EmptyDamage(string file, byte[] bytes)
    {
        if (bytes.Length > 1 && !bytes.AsSpan().ContainsAnyExcept((byte)0))
            return $"it holds {bytes.Length} zero bytes and no record";

        try
        {
            var previous = PrivateFolder.PreviousOf(file);
            return _folder.ReadBytes(previous) is { } older && FirstText(older).Length > 0
                ? "it holds no record, where its previous save holds one"
                : null;
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            return null;
        }
    }

    /// <summary>An older record lacks what later versions added, and a newer one has what this version does not know.</summary>
    private static string? OddFields(string file, List<string> unknown, List<string> missing)
    {
        if (unknown.Count == 0 && missing.Count == 0)
            return null;

        List<string> parts = [];
        if (unknown.Count > 0)
            parts.Add($"has unknown fields {Names(unknown)}");
        if (missing.Count > 0)
            parts.Add($"lacks {Names(missing)}, which read as empty");
        return $"The record {file} {string.Join("; it ", parts)}.";
    }

    /// <returns>The members that the previous save lacks; null when there is none that can be read.</returns>
    private List<string>? LackedByPrevious(string file, JsonTypeInfo type)
    {
        try
        {
            if (_folder.ReadBytes(PrivateFolder.PreviousOf(file)) is not { } bytes || FirstText(bytes) is not { Length: > 0 } text)
                return null;

            using var previous = JsonDocument.Parse(text);
            return RecordFields.Compare(previous.RootElement, type).Missing;
        }
        catch (Exception error) when (FileErrors.IsUnreadable(error))
        {
            return null;
        }
    }

    private static bool IsOfTheRecordItself(string path) => !path.AsSpan().ContainsAny('.', '[');

    /// <summary>Whether two paths name members of one record, under names of one length.</summary>
    private static bool IsSameLengthSibling(string first, string second)
    {
        var (a, b) = (first.LastIndexOf('.') + 1, second.LastIndexOf('.') + 1);
        return a == b && first.Length == second.Length && first.AsSpan(0, a).SequenceEqual(second.AsSpan(0, b));
    }

    private static string Names(List<string> names)
    {
        var told = string.Join(", ", names.Take(NamesTold).Select(name => $"\"{name}\""));
        return names.Count > NamesTold ? $"{told} and {names.Count - NamesTold} more" : told;
    }

    private static string FirstText(byte[] file)
    {
        using var reader = new BinaryReader(new MemoryStream(file), StrictUtf8);
        return reader.ReadString();
    }
}
