namespace Qorvel.Protocol;

/// <summary>A message to support, with the address to reply to.</summary>
public readonly record struct PlayerFeedback(string Email, string Content, string MarketId);
