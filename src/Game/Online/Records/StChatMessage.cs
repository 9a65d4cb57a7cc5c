/*
 * Holds one chat message as an immutable value and fixes the JSON names it travels under, which
 * differ in style and must stay exactly as written for the other side to match them.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Online;

/// <summary>
/// The order of 1 puts IsDone after the other members in the JSON, which keep the default order of
/// 0, although it is declared in the middle.
/// </summary>
public readonly record struct StChatMessage(
    [property: JsonPropertyName("_messageType")] EChatMessageType MessageType,
    [property: JsonPropertyName("_message")] string? Message = null,
    [property: JsonPropertyName("_helpers")] List<string>? Helpers = null,
    [property: JsonPropertyName("IsDone"), JsonPropertyOrder(1)] bool IsDone = false,
    [property: JsonPropertyName("FromId")] string? FromId = null,
    [property: JsonPropertyName("chatMessageId")] string? ChatMessageId = null,
    [property: JsonPropertyName("When")] long When = 0,
    [property: JsonPropertyName("Who")] string? Who = null)
{
    /// <summary>
    /// A null Helpers prints as an empty count, not as 0.
    /// </summary>
    public override string ToString() =>
        $"Message Type is {MessageType},  Message Content is: {Message},  helpers count is: {Helpers?.Count}, "
        + $" Message id is: {ChatMessageId},  Sender id is: {FromId} Send time is: {When},  Sender name is: {Who} "
        + $"Is done: {IsDone}";
}
