using Qorvel.Host.Files;

namespace Qorvel.Host.Analytics;

/// <summary>Stands in for an analytics service: each call becomes a line of the journal. Keys are never written.</summary>
internal abstract class JournalledService(Journal journal, string service)
{
    protected void Write(string call, string? name = null, object? parameters = null) =>
        journal.Write(new { service, call, name, parameters });
}
