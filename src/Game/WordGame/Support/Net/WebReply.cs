using System.Text;

namespace Qorvel.WordGame.Support.Net;

/// <param name="Error">Null after a success; otherwise what went wrong, be it the network or the answer's status.</param>
public sealed record WebReply(byte[] Body, IReadOnlyDictionary<string, string> Headers, string? Error)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failure(string error) => new([], new Dictionary<string, string>(), error);
}
