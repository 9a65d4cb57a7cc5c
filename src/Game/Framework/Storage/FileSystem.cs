using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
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
    };

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly PrivateFolder _folder = World.Current.Folder;

    public FileSystem() => CServiceLocator.Register<IFileSystem>(this);

    public void SerializeAndSave<T>(T item, string name) => WriteTextOnBinaryFile(JsonSerializer.Serialize(item, Json), name);

    public T? DeserializeAndLoad<T>(string name) => DeserializeAndLoad<T>(name, out var record) ? record : default;

    public bool DeserializeAndLoad<T>(string name, [MaybeNullWhen(false)] out T result)
    {
        var loaded = _folder.Load(FileOf(name), Parse<T>);
        result = loaded is null ? default : loaded.Value;
        return loaded is not null;
    }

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

    private static StrongBox<T>? Parse<T>(byte[] file) =>
        FirstText(file) is { Length: > 0 } text && JsonSerializer.Deserialize<T>(text, Json) is { } record ? new(record) : null;

    private static string FirstText(byte[] file)
    {
        using var reader = new BinaryReader(new MemoryStream(file), StrictUtf8);
        return reader.ReadString();
    }
}
