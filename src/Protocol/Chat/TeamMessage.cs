/*
 * Pairs a text with its kind and with a creation time held as a plain number.
 */
namespace Qorvel.Protocol;

public readonly record struct TeamMessage(EMessageType MessageType, string MessageContent, long CreateTime);
