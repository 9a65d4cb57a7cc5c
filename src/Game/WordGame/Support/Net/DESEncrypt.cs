using System.Security.Cryptography;
using System.Text;

namespace Qorvel.WordGame.Support.Net;

/// <summary>
/// The cipher in which configuration texts are exchanged. It hides them from a glance and no more. When the cipher fails, an
/// operation hands its argument back.
/// </summary>
public static class DESEncrypt
{
    private const int KeyLength = 8;

    private static readonly WorldLocal<string?> OwnKey = new();

    /// <summary>The key of the two text operations; its first eight characters count.</summary>
    public static string Key
    {
        get => OwnKey.Value ?? WordGameSettings.TextCipherKey;
        set => OwnKey.Value = value;
    }

    private static string ServerKey => WordGameSettings.ServerCipherKey;

    public static string DesEncrypt(string encryptString) => Apply(
        Key, encryptString, des => Convert.ToBase64String(des.EncryptCbc(Encoding.UTF8.GetBytes(encryptString), des.Key)));

    public static string DesDecrypt(string decryptString) => System.Buffers.Text.Base64.IsValid(decryptString)
        ? Apply(Key, decryptString, des =>
            Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromBase64String(decryptString), des.Key)))
        : decryptString;

    /// <summary>Under the server's key, filled up to whole blocks with zeros.</summary>
    public static byte[] DesEncrypt(byte[] bytes) => Apply(ServerKey, bytes, des => des.EncryptEcb(bytes, PaddingMode.Zeros));

    /// <summary>Under the server's key; the zeros of the padding stay.</summary>
    public static byte[] DesDecrypt(byte[] bytes) => Apply(ServerKey, bytes, des => des.DecryptEcb(bytes, PaddingMode.Zeros));

    /// <summary>A Base64 text under the server's key, without its padding.</summary>
    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string DesDecryptECB(string decryptString) => Apply(ServerKey, decryptString, des =>
        Encoding.UTF8.GetString(des.DecryptEcb(Convert.FromBase64String(decryptString), PaddingMode.Zeros)).TrimEnd('\0'));

    private static T Apply<T>(string key, T argument, Func<DES, T> transform)
    {
        try
        {
            using var des = DES.Create();
            des.Key = Encoding.UTF8.GetBytes(key[..Math.Min(key.Length, KeyLength)]);
            return transform(des);
        }
        catch (CryptographicException)
        {
            return argument;
        }
    }
}
