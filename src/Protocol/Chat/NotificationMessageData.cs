/*
 * Carries a single text, under the same JSON key "context" that ChatMessageData uses for its own.
 */
using System.Text.Json.Serialization;

namespace Qorvel.Protocol;

public readonly record struct NotificationMessageData([property: JsonPropertyName("context")] string MessageContext);
