namespace Qorvel.Analytic.Core;

/// <summary>The service only counts installs and sessions, so it is started and never handed a report.</summary>
public sealed class MetrixHandler(IMetrixService service) : IAnalyticsHandler
{
    public bool IsReady => false;

    private static string APP_ID => ServiceSettings.MetrixAppId;

    public void Init(string marketId) => service.Start(APP_ID, logging: false, store: marketId);
}
