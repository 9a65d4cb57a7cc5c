namespace Qorvel.Server.Http;

/// <summary>Ends a request with a bare status.</summary>
internal sealed class Refusal(int status) : Exception($"Refused with status {status}.")
{
    public int Status => status;
}
