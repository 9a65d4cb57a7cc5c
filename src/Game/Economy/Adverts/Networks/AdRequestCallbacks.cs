namespace Ad;

/// <summary>The ways in which a request for an advert can end. The texts are the network's own messages.</summary>
public sealed record AdRequestCallbacks(
    Action<PreparedAd> OnAvailable,
    Action<string> OnNoneAvailable,
    Action<string> OnError,
    Action<string> OnNoNetwork,
    Action<PreparedAd> OnExpiring);
