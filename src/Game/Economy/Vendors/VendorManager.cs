namespace Qorvel.Quenlo.Vendor;

public sealed class VendorManager : IVendorManager
{
    public VendorManager() => CServiceLocator.Register<IVendorManager>(this);

    public string MarketId => "";

    public void Initialization() { }
}
