using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Qorvel.Engine.Storage;

/// <summary>Exception filters that tell trouble with a file from a fault in the program.</summary>
public static class FileErrors
{
    public static bool IsAccess(Exception error) => error is IOException or UnauthorizedAccessException;

    public static bool IsUnreadable(Exception error) => IsAccess(error)
        || error is JsonException or FormatException or InvalidDataException
            or DecoderFallbackException or CryptographicException;
}
