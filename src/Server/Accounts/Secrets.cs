using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Qorvel.Server.Accounts;

internal static class Secrets
{
    /// <summary>Leaves out the letters and digits that are easily mistaken for one another.</summary>
    private const string ReadableAlphabet = "ABCDEFGHJKMNPQRSTUVWXYZ23456789";

    public const int PasswordIterations = 220_000;

    public static string NewToken() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    /// <summary>A code for a person to read and type.</summary>
    public static string NewCode(int length) => RandomNumberGenerator.GetString(ReadableAlphabet, length);

    /// <summary>The stored form of a long random secret, which needs no salt: a token, a credential or a device id.</summary>
    public static string Fingerprint(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>Slow on purpose: call it outside a transaction.</summary>
    public static string HashPassword(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        var hash = Stretch(password, salt, PasswordIterations);
        return FormattableString.Invariant($"{PasswordIterations}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(hash)}");
    }

    /// <inheritdoc cref="HashPassword"/>
    public static bool IsPassword(string password, string? stored) =>
        stored?.Split(':') is [var iterations, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Stretch(password, Convert.FromBase64String(salt), int.Parse(iterations, CultureInfo.InvariantCulture)),
            Convert.FromBase64String(hash));

    private static byte[] Stretch(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA512, 32);
}
