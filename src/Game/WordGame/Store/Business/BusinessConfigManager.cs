namespace Qorvel.WordGame.Store.Business;

public sealed class BusinessConfigManager : Component
{
    public void Initilize() => AppFacade.Data.BusinessData?.ConfigData = new UserConfigData();
}
