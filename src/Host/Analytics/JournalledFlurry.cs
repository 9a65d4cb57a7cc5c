/*
 * Turns each analytics call into a journal entry through the inherited Write, with the call's kind
 * first and then its name or parameters where it has them.
 */
using Qorvel.Analytic.Core;
using Qorvel.Host.Files;

namespace Qorvel.Host.Analytics;

internal sealed class JournalledFlurry(Journal journal) : JournalledService(journal, "Flurry"), IFlurryService
{
    public void Start(string apiKey, FlurryOptions options) => Write("Start", parameters: options);

    public void SetReportLocation(bool isOn) => Write("ReportLocation", parameters: new { isOn });

    /// <summary>
    /// Only the call is recorded; the listener is not kept here.
    /// </summary>
    public void SetMessagingListener(IFlurryMessagingListener listener) => Write("MessagingListener");

    public void SetUserId(string userId) => Write("UserId", userId);

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) => Write("Event", name, parameters);

    public string StartTimedEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        Write("StartTimed", name, parameters);
        // The same text for every event, so it does not tell timed events apart; EndTimedEvent
        // goes by name.
        return "Recorded";
    }

    public void EndTimedEvent(string name) => Write("EndTimed", name);

    public void LogPayment(FlurryPayment payment) => Write("Payment", parameters: payment);
}
