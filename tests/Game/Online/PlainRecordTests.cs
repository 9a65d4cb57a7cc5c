/*
 * Pins down the JSON keys and printed text of plain records, and the conversion of seconds to
 * times and texts.
 */
using System.Text.Json;

namespace Qorvel.Game.Tests.Online;

public sealed class PlainRecordTests
{
    [Fact]
    public void RecordsKeepTheirKeysAndTellNoPassword()
    {
        // A raw string cannot have a quote right after its opening delimiter, so the second one
        // starts with a space that Trim takes off.
        Assert.Equal(
            """{"_messageType":1,"_message":"m","_helpers":["h"],"FromId":"f","""
            + """ "chatMessageId":"c","When":5,"Who":"w","IsDone":true}""".Trim(),
            JsonSerializer.Serialize(new StChatMessage(EChatMessageType.LifeRequest, "m", ["h"], true, "f", "c", 5, "w")));
        Assert.DoesNotContain("secret", $"{new CPlayer(false, default) { Password = "secret" }}", StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(125, "02:05")]
    [InlineData(3600, "60:00")]
    public void SecondsConvertToTimesAndTexts(int seconds, string text)
    {
        // Minutes do not roll over into hours, so 3600 gives 60:00.
        Assert.Equal(text, DateTimeExtensions.FormatTimeLeft(seconds, ":"));
        // The extra 999 milliseconds must be cut off, not rounded: 59999 gives 59.
        Assert.Equal(seconds, DateTimeExtensions.FromUnixTimeMiliseconds(seconds * 1000 + 999).TotalSeconds());
    }
}
