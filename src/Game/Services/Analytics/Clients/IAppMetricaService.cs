namespace Qorvel.Analytic.Core;

/// <summary>Provided by the host, already activated.</summary>
public interface IAppMetricaService
{
    /// <param name="parameters">A value is a text, a number or another such map.</param>
    void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void ReportRevenue(double price, string currency);
}
