namespace Qorvel.Quenlo.Vendor;

public interface IVendorManager
{
    string MarketId { get; }

    void OpenGameInVendor(string applicationId);

    /// <param name="meta">The JSON of a shop configuration.</param>
    void ApplyRemoteDataAsync(string meta, bool isSyncToVendor);
}
