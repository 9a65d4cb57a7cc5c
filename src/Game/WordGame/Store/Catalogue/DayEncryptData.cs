namespace Qorvel.WordGame.Store.Catalogue;

/// <summary>The difficulty of one level of a pack.</summary>
public sealed class DayEncryptData
{
    public string Pack { get; set; } = "1";
    public string Level { get; set; } = "1";
    public string Hard { get; set; } = "0.5";
}
