using Qorvel.WordGame.Store.Business;
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Registry;

public static class AppSDK
{
    /// <summary>Registers the data hub at once, and a frame later the managers that stand on it.</summary>
    public static IEnumerable<Wait> Init()
    {
        var facade = AppFacade.Instance;
        facade.AddManager<DataManager>(ManagerName.DataManager);
        yield return Wait.Frame;
        facade.AddManager<DownLoadManager>(ManagerName.DownloadManager);
        facade.AddManager<ResourceManager>(ManagerName.ResourceManager);
        facade.AddManager<BusinessConfigManager>(ManagerName.BusinessManager);
    }

    // There is no social login to prepare.
    public static void InitFB() { }

    public static void FBInitFinish() { }
}
