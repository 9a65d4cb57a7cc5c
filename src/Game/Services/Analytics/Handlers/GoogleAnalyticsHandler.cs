namespace Qorvel.Analytic.Core;

/// <summary>Accepts every report and sends none.</summary>
public sealed class GoogleAnalyticsHandler : IAnalyticsHandler
{
    public bool IsReady { get; private set; }

    public void Init(string marketId) => IsReady = true;
}
