namespace Qorvel.Quenlo.Vendor;

/// <param name="Price">As the vendor writes it.</param>
public sealed record SkuDetail(string ProductId, string Price, string Title = "", string Description = "", string Type = "");
