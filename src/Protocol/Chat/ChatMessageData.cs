/*
 * Carries one chat message, whose sender and text travel as "ownerId" and "context"; a default
 * value has sender 0 and so is invalid.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

/// <param name="CreateTime">In the form of <see cref="DateTime.ToBinary"/>.</param>
public readonly record struct ChatMessageData(
    [property: JsonPropertyName("ownerId")] long SenderId,
    [property: JsonPropertyName("context")] string MessageContext,
    long CreateTime)
{
    public bool IsValid => SenderId > 0;
}
