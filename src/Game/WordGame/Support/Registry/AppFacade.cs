namespace Qorvel.WordGame.Support.Registry;

public sealed class AppFacade
{
    private static readonly WorldLocal<AppFacade> Shared = new(() => new AppFacade());

    private readonly DataManager _dataManager = new();

    public static AppFacade Instance => Shared.Value;

    public DataManager? GetDataManager() => _dataManager;
}
