using System.Security.Cryptography;
using System.Text;

namespace Qorvel.Protocol;

/// <summary>Signs request bodies with one of ten keys, chosen by the last decimal digit of the player's id.</summary>
public sealed class HashUtillity
{
    public const int KeyCount = 10;
    public const int KeyLength = 8;

    private readonly HashCode[] _hashCodes;

    /// <param name="hexKeys">Ten keys of sixteen hexadecimal digits each.</param>
    /// <exception cref="FormatException">A key is missing or has another form.</exception>
    public HashUtillity(IReadOnlyList<string> hexKeys)
    {
        if (hexKeys.Count != KeyCount || hexKeys.Any(key => key.Length != KeyLength * 2 || !key.All(char.IsAsciiHexDigit)))
            throw new FormatException($"The signing keys must be {KeyCount} texts of {KeyLength * 2} hexadecimal digits.");

        _hashCodes = [.. hexKeys.Select(key => new HashCode(Convert.FromHexString(key)))];
    }

    /// <summary>The whole value of a signed request's "Authorization" header.</summary>
    public static string Sign(ReadOnlySpan<byte> key, ReadOnlySpan<byte> body) =>
        Convert.ToBase64String(HMACSHA256.HashData(key, body));

    public byte[] GetValidationCode(long keyIndex) => [.. _hashCodes[Math.Abs(keyIndex % KeyCount)].HashBytes];

    /// <summary>Whether the text is the signature of the whole stream, which must be seekable.</summary>
    public bool HashValidation(Stream stream, string hashString, long hashId)
    {
        stream.Position = 0;
        var expected = Convert.ToBase64String(HMACSHA256.HashData(GetValidationCode(hashId), stream));
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(hashString));
    }

    private readonly record struct HashCode(byte[] HashBytes);
}
