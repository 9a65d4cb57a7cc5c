/*
 * Writes events and revenue to the journal under the service's name, packing price and currency
 * into one parameter object.
 */
using Qorvel.Analytic.Core;
using Qorvel.Host.Files;

namespace Qorvel.Host.Analytics;

internal sealed class JournalledAppMetrica(Journal journal) : JournalledService(journal, "AppMetrica"), IAppMetricaService
{
    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) => Write("Event", name, parameters);

    public void ReportRevenue(double price, string currency) => Write("Revenue", parameters: new { price, currency });
}
