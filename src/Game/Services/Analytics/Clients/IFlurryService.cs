namespace Qorvel.Analytic.Core;

/// <summary>Provided by the host.</summary>
public interface IFlurryService
{
    void Start(string apiKey, FlurryOptions options);

    void SetReportLocation(bool isOn);

    void SetMessagingListener(IFlurryMessagingListener listener);

    void SetUserId(string userId);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);

    /// <returns>The service's word on whether it recorded the event.</returns>
    string StartTimedEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void EndTimedEvent(string name);

    void LogPayment(FlurryPayment payment);
}
