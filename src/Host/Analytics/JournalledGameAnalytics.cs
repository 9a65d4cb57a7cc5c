/*
 * Turns each analytics call into one journal entry through the inherited Write, which adds the
 * service name; the item, progression or event id becomes the entry's name, and the other
 * arguments its parameters.
 */
using Qorvel.Analytic.Core;
using Qorvel.Host.Files;

namespace Qorvel.Host.Analytics;

internal sealed class JournalledGameAnalytics(Journal journal)
    : JournalledService(journal, "GameAnalytics"), IGameAnalyticsService
{
    public void Initialize() => Write("Start");

    public void NewBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) =>
        Write("Business", itemId, new { currency, amount, itemType, cartType });

    public void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Write("Resource", itemId, new { flow, currency, amount, itemType });

    /// <summary>
    /// Both parts are joined into one name, so "world1" and "level2" are noted as "world1:level2".
    /// </summary>
    public void NewProgressionEvent(ProgressionStatus status, string progression01, string progression02) =>
        Write("Progression", $"{progression01}:{progression02}", new { status });

    /// <summary>
    /// Without a value, parameters is null rather than an object holding null.
    /// </summary>
    public void NewDesignEvent(string eventId, float? value) => Write("Design", eventId, value is null ? null : new { value });

    public void SetCustomDimension01(string value) => Write("Dimension01", value);

    public void SetCustomDimension02(string value) => Write("Dimension02", value);
}
