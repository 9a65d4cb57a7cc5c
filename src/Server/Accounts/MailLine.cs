using System.Text;
using System.Text.Json;

namespace Qorvel.Server.Accounts;

/// <summary>
/// The outbox's form of a mail: one line of JSON, with the keys of the record, whose text is written as it is in UTF-8. Only
/// what JSON cannot hold as it is, the quote, the backslash and the control characters, is escaped, so that a character
/// takes on disk the bytes that it took on the wire.
/// </summary>
internal static class MailLine
{
    public static byte[] Of(Mail mail)
    {
        var line = new MemoryStream();
        using (var writer = new Utf8JsonWriter(line))
        {
            writer.WriteStartObject();
            writer.WriteString("sent", mail.Sent);
            Text("to", mail.To);
            Text("replyTo", mail.ReplyTo);
            Text("subject", mail.Subject);
            Text("body", mail.Body);
            writer.WriteEndObject();

            void Text(string key, string value)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(Quoted(value));
            }
        }

        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    /// <summary>A lone surrogate, which no UTF-8 holds, becomes the replacement character.</summary>
    private static byte[] Quoted(string text)
    {
        var quoted = new StringBuilder(text.Length + 2).Append('"');
        foreach (var letter in text)
        {
            _ = letter switch
            {
                '"' => quoted.Append("\\\""),
                '\\' => quoted.Append("\\\\"),
                '\n' => quoted.Append("\\n"),
                '\r' => quoted.Append("\\r"),
                '\t' => quoted.Append("\\t"),
                < ' ' => quoted.Append("\\u").Append(((int)letter).ToString("x4", System.Globalization.CultureInfo.InvariantCulture)),
                _ => quoted.Append(letter),
            };
        }

        return new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(quoted.Append('"').ToString());
    }
}
