namespace Qorvel.WordGame.Store.Catalogue;

/// <summary>A sale that is tied to a span of time.</summary>
public sealed class OnTimeSaleData
{
    public string? ProductId { get; set; }
    public string? BegainTime { get; set; }
    public string? EndTime { get; set; }
}
