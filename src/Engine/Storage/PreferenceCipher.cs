using System.Security.Cryptography;
using System.Text;

namespace Qorvel.Engine.Storage;

/// <summary>
/// Hashes keys and seals values under a secret that each installation makes for itself. The file holds the secret and its
/// digest, so that damage to it is told apart from altered values; a single flipped bit is mended.
/// </summary>
internal sealed class PreferenceCipher
{
    public const string FileName = "prefs.key";

    private const int KeySize = 32;
    private const int CheckSize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private readonly PrivateFolder _folder;
    private readonly byte[] _secret;
    private bool _isStored;

    public PreferenceCipher(PrivateFolder folder)
    {
        var (isOld, isMended) = (false, false);
        var stored = folder.Load(FileName, Read);
        _secret = stored ?? RandomNumberGenerator.GetBytes(2 * KeySize);
        isMended &= stored is not null;
        (_folder, _isStored, IsFromFile) = (folder, stored is not null && !isOld && !isMended, stored is not null);
        if (isMended)
            folder.LogWarning($"{FileName} had one damaged bit, which was mended.");

        // A file from before the digest was kept is written again with one at the next change.
        byte[] Read(byte[] bytes)
        {
            isOld = bytes.Length == 2 * KeySize;
            if (isOld)
                return bytes;

            return bytes.Length == 2 * KeySize + CheckSize
                ? Checked(bytes, out isMended)
                : throw new InvalidDataException("It has the wrong length.");
        }
    }

    /// <summary>Whether the secret is the one that the file held, rather than one made for want of it.</summary>
    public bool IsFromFile { get; }

    public string Hash(string key) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(_secret.AsSpan(KeySize), Encoding.UTF8.GetBytes(key)), 0, 16);

    /// <summary>The result opens only under the same key, so a value cannot be copied from one key to another.</summary>
    public string Seal(string key, string value)
    {
        if (!_isStored)
            StoreSecret();

        var plain = Encoding.UTF8.GetBytes(value);
        var box = new byte[NonceSize + TagSize + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var aes = new AesGcm(_secret.AsSpan(0, KeySize), TagSize);
        aes.Encrypt(box[..NonceSize], plain, box[^plain.Length..], box.Slice(NonceSize, TagSize), Encoding.UTF8.GetBytes(key));
        return Convert.ToBase64String(box);
    }

    /// <returns>Null when the text was not sealed by this installation for this key.</returns>
    public string? Open(string key, string text)
    {
        try
        {
            var box = Convert.FromBase64String(text).AsSpan();
            if (box.Length < NonceSize + TagSize)
                return null;

            var plain = new byte[box.Length - NonceSize - TagSize];
            using var aes = new AesGcm(_secret.AsSpan(0, KeySize), TagSize);
            var tag = box.Slice(NonceSize, TagSize);
            aes.Decrypt(box[..NonceSize], box[^plain.Length..], tag, plain, Encoding.UTF8.GetBytes(key));
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private static byte[] Checked(byte[] bytes, out bool isMended)
    {
        var secret = bytes[..(2 * KeySize)];
        var check = bytes.AsSpan(2 * KeySize);
        isMended = !SHA256.HashData(secret).AsSpan().SequenceEqual(check);
        if (!isMended || IsOneBitApart(SHA256.HashData(secret), check))
            return secret;

        for (var bit = 0; bit < 8 * secret.Length; bit++)
        {
            secret[bit / 8] ^= (byte)(1 << (bit % 8));
            if (SHA256.HashData(secret).AsSpan().SequenceEqual(check))
                return secret;

            secret[bit / 8] ^= (byte)(1 << (bit % 8));
        }

        throw new InvalidDataException(
            "It does not match its digest, so the encrypted preferences sealed with it cannot be opened and are read as unset.");
    }

    public static bool IsOneBitApart(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        var bits = 0;
        for (var index = 0; index < first.Length; index++)
            bits += BitOperations.PopCount((uint)(first[index] ^ second[index]));

        return bits == 1;
    }

    // On a full disk the game plays on from memory, and the next value tries again.
    private void StoreSecret()
    {
        try
        {
            _folder.Write(FileName, [.. _secret, .. SHA256.HashData(_secret)]);
            _isStored = true;
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            _folder.LogWarning($"{FileName} cannot be saved: {error.Message}");
        }
    }
}
