namespace Qorvel.Online;

/// <summary>The statuses that the game acts on, whether a server sent them or the client made them up.</summary>
public static class HttpStatus
{
    public const int Ok = 200;
    public const int NoContent = 204;

    /// <summary>This version of the game is too old.</summary>
    public const int ResetContent = 205;

    public const int AlreadyReported = 208;
    public const int BadRequest = 400;
    public const int Unauthorized = 401;

    /// <summary>Also any failure without an answer, other than <see cref="ServiceUnavailable"/>.</summary>
    public const int NotFound = 404;

    public const int NotAcceptable = 406;

    /// <summary>An error in the client, or an answer that it cannot read.</summary>
    public const int ExpectationFailed = 417;

    public const int InternalServerError = 500;

    /// <summary>Also when no connection could be made.</summary>
    public const int ServiceUnavailable = 503;

    /// <summary>Whether the status says only that the server is out of reach, which is no fault worth an error.</summary>
    public static bool IsOffline(int status) => status is ServiceUnavailable or NotFound;
}
