namespace Qorvel.Analytic;

public sealed class FAnalytics : IFAnalytics
{
    public FAnalytics() => CServiceLocator.Register<IFAnalytics>(this);

    public void Initialization(string marketId) { }
}
