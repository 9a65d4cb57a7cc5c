using System.Security.Cryptography;
using System.Text;

namespace Qorvel.Engine.Storage;

/// <summary>Hashes keys and seals values under a secret that each installation makes for itself.</summary>
internal sealed class PreferenceCipher
{
    private const string FileName = "prefs.key";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private readonly PrivateFolder _folder;
    private readonly byte[] _secret;
    private bool _isStored;

    public PreferenceCipher(PrivateFolder folder)
    {
        var stored = folder.Load(FileName, bytes =>
            bytes.Length == 2 * KeySize ? bytes : throw new InvalidDataException("It has the wrong length."));
        _secret = stored ?? RandomNumberGenerator.GetBytes(2 * KeySize);
        (_folder, _isStored) = (folder, stored is not null);
    }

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

    // On a full disk the game plays on from memory, and the next value tries again.
    private void StoreSecret()
    {
        try
        {
            _folder.Write(FileName, _secret);
            _isStored = true;
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            Log.Warning($"{FileName} cannot be saved: {error.Message}");
        }
    }
}
