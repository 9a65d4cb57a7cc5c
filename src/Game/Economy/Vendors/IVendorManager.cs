namespace Qorvel.Quenlo.Vendor;

public interface IVendorManager;
