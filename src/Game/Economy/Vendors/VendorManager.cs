namespace Qorvel.Quenlo.Vendor;

public sealed class VendorManager : IVendorManager
{
    public VendorManager() => CServiceLocator.Register<IVendorManager>(this);

    public string MarketId => "GooglePlay";

    public void Initialization() { }

    public void OpenGameInVendor(string applicationId) => World.Current.Device.OpenLink($"market://details?id={applicationId}");

    public void ApplyRemoteDataAsync(string meta, bool isSyncToVendor) { }
}
