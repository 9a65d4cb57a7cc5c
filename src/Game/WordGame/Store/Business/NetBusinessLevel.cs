namespace Qorvel.WordGame.Store.Business;

/// <summary>A tag, and the address of its configuration.</summary>
public sealed record NetBusinessLevel(string userLevel = "", string initUrl = "");
