/*
 * Notes the service's start in the journal with logging and store, but leaves appId out.
 */
using Qorvel.Analytic.Core;
using Qorvel.Host.Files;

namespace Qorvel.Host.Analytics;

internal sealed class JournalledMetrix(Journal journal) : JournalledService(journal, "Metrix"), IMetrixService
{
    public void Start(string appId, bool logging, string store) => Write("Start", parameters: new { logging, store });
}
