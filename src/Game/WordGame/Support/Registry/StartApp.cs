namespace Qorvel.WordGame.Support.Registry;

/// <summary>Starts the word game. It runs ahead of every other start in its scene, for those may ask for the data hub.</summary>
public sealed class StartApp : Component
{
    internal const int Order = -1000;

    protected override int StartOrder => Order;

    protected override void OnStart() => Run(Startapp());

    private static IEnumerable<Wait> Startapp()
    {
        AppConfig.Init();
        yield return Wait.For(AppSDK.Init());
        StaticUI.Instance.InitStatUI();
    }
}
