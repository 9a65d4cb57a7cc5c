namespace Qorvel.Online;

/// <param name="ResultString">The answer's body for status 200, and otherwise a description of the failure.</param>
/// <param name="ResultCode">A <see cref="HttpStatus"/>.</param>
public readonly record struct RequestResult(string ResultString, int ResultCode)
{
    public bool Success => ResultCode == HttpStatus.Ok;

    /// <summary>Leaves the text out, which may hold a token or a credential.</summary>
    public override string ToString() => $"Status {ResultCode}";
}
