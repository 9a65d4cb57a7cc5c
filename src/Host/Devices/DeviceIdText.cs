using System.Security.Cryptography;
using System.Text;

namespace Qorvel.Host.Devices;

/// <summary>
/// The device's id followed by a checksum of it, so that a damaged id is not taken for another device's, which the server
/// would make a new guest for. One flipped bit, in the id or in its checksum, is mended.
/// </summary>
public static class DeviceIdText
{
    private const int CheckLength = 16;

    public static string Of(string id) => $"{id} {Check(id)}";

    /// <param name="isOld">Whether it is from before the checksum, which it should be written again with.</param>
    /// <param name="isMended">Whether a flipped bit was mended, after which it should be written again.</param>
    /// <exception cref="InvalidDataException">It is no id, or one that does not match its checksum.</exception>
    public static string Read(byte[] bytes, out bool isOld, out bool isMended)
    {
        var text = Encoding.UTF8.GetString(bytes).Trim();
        (isOld, isMended) = (Guid.TryParse(text, out var older), false);
        if (isOld)
            return older.ToString("N");
        if (Checked(text) is { } id)
            return id;

        isMended = true;

        for (var bit = 0; bit < 8 * bytes.Length; bit++)
        {
            bytes[bit / 8] ^= (byte)(1 << (bit % 8));
            var mended = Checked(Encoding.UTF8.GetString(bytes).Trim());
            bytes[bit / 8] ^= (byte)(1 << (bit % 8));
            if (mended is not null)
                return mended;
        }

        throw new InvalidDataException("It is no id, or does not match its checksum, so this computer counts as a new device.");
    }

    private static string? Checked(string text) =>
        text.Split(' ') is [var id, var check] && id.Length == 32 && Guid.TryParseExact(id, "N", out _)
            && id == id.ToLowerInvariant() && check == Check(id)
            ? id
            : null;

    private static string Check(string id) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)))[..CheckLength];
}
