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
    public static string HashPassword(string password) =>
        HashPassword(password, PasswordIterations, RandomNumberGenerator.GetBytes(16));

    /// <summary>Hashes with the iterations and salt of another stored hash, so that one stretch of a guess serves both.</summary>
    /// <inheritdoc cref="HashPassword(string)"/>
    public static string HashPassword(string password, string sameSaltAs) =>
        Parse(sameSaltAs) is var (iterations, salt, _)
            ? HashPassword(password, iterations, salt)
            : HashPassword(password);

    /// <returns>The index of the first stored hash that the password matches, or -1.</returns>
    /// <remarks>
    /// Hashes that share iterations and salt take one stretch between them, and every one is compared, so that the time
    /// depends only on how many salts there are.
    /// </remarks>
    /// <inheritdoc cref="HashPassword(string)"/>
    public static int Match(string password, IReadOnlyList<string> stored)
    {
        var (match, stretched) = (-1, new Dictionary<(int, string), byte[]>());
        for (var index = 0; index < stored.Count; index++)
        {
            if (Parse(stored[index]) is not var (iterations, salt, hash))
                continue;

            var key = (iterations, Convert.ToBase64String(salt));
            if (!stretched.TryGetValue(key, out var guess))
                stretched[key] = guess = Stretch(password, salt, iterations);
            if (CryptographicOperations.FixedTimeEquals(guess, hash) && match < 0)
                match = index;
        }

        return match;
    }

    private static string HashPassword(string password, int iterations, byte[] salt) => FormattableString.Invariant(
        $"{iterations}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Stretch(password, salt, iterations))}");

    private static (int Iterations, byte[] Salt, byte[] Hash)? Parse(string stored) =>
        stored.Split(':') is [var iterations, var salt, var hash]
            ? (int.Parse(iterations, CultureInfo.InvariantCulture), Convert.FromBase64String(salt),
                Convert.FromBase64String(hash))
            : null;

    private static byte[] Stretch(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA512, 32);
}
