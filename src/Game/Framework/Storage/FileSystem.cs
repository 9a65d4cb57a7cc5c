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

    public FileSystem() => CServiceLocator.Register<IFileSystem>(this);

    public void SerializeAndSave<T>(T item, string name) => WriteTextOnBinaryFile(JsonSerializer.Serialize(item, Json), name);

    public T? DeserializeAndLoad<T>(string name) => DeserializeAndLoad<T>(name, out var record) ? record : default;

    public bool DeserializeAndLoad<T>(string name, [MaybeNullWhen(false)] out T result)
    {
        var file = FileOf(name);
        var loaded = _folder.Load(file, bytes => Parse<T>(file, bytes));
        result = loaded is null ? default : loaded.Value;
        return loaded is not null;
    }

    public IReadOnlySet<string> FieldsMended(string name) => _mended.GetValueOrDefault(FileOf(name), []);

    public void WriteTextOnBinaryFile(string text, string name)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(text);
        WriteByteOnBinaryFile(bytes.ToArray(), name);
    }

    /// <returns>Null when the file is missing, or is unreadable and now kept aside.</returns>
    public string? ReadTextOnBinaryFile(string name) => _folder.Load(FileOf(name), FirstText);

    public void WriteByteOnBinaryFile(byte[] bytes, string name) => _folder.Write(FileOf(name), [.. bytes, 0]);

    /// <returns>The whole file with its closing zero; null when it is missing.</returns>
    public byte[]? ReadByteOnBinaryFile(string name) => _folder.ReadBytes(FileOf(name));

    private static string FileOf(string name) => $"{name}.bin";

    private StrongBox<T>? Parse<T>(string file, byte[] bytes)
    {
        _mended.TryRemove(file, out _);
        if (FirstText(bytes) is not { Length: > 0 } text)
            return null;

        using var stored = JsonDocument.Parse(text);
        var (read, mends) = RecordRepair.Read<T>(stored.RootElement, Json);
        _mended[file] = [.. mends.Select(mend => mend.Field)];
        if (read is not { } record)
            return null;

        foreach (var (field, was, now) in mends)
            Log.Warning($"The record {file} held {was} in \"{field}\", which it cannot hold there; it reads as {now}.");
        TellOfOddFields(file, RecordFields.Compare(stored.RootElement, Json.GetTypeInfo(typeof(T))));
        return new(record);
    }

    private static void TellOfOddFields(string file, (List<string> Unknown, List<string> Missing) fields)
    {
        if (fields is ({ Count: 0 }, { Count: 0 }))
            return;

        List<string> parts = [];
        if (fields.Unknown.Count > 0)
            parts.Add($"has unknown fields {Names(fields.Unknown)}");
        if (fields.Missing.Count > 0)
            parts.Add($"lacks {Names(fields.Missing)}, which read as empty");
        Log.Warning($"The record {file} {string.Join("; it ", parts)}.");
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
