using System.Text;

namespace Qorvel.Server.Chat;

/// <summary>A message of the team channel, encoded once however many members receive it.</summary>
internal readonly record struct Envelope(byte[] Bytes)
{
    public static Envelope Of(string method, FormattableString data) => Encode(method, FormattableString.Invariant(data));

    public static Envelope Of<T>(string method, T record)
        where T : struct => Encode(method, WireJson.Write(record));

    private static Envelope Encode(string method, string data) =>
        new(Encoding.UTF8.GetBytes(WireJson.Write(new RealTimeMessage(method, data))));
}
