namespace Qorvel.Profile;

/// <summary>A donated life with both of its parties.</summary>
public sealed record CExtraLive(string DonatorName, string _Id, string DoneeId);
