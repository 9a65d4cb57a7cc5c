namespace Qorvel.WordGame.Store.Business;

public sealed class BusinessConfigManager : Component;
