namespace Qorvel.Analytic.Core;

/// <summary>Hears of push messages. Answering true keeps the service from handling the message itself.</summary>
public interface IFlurryMessagingListener
{
    bool OnNotificationReceived(string title);

    bool OnNotificationClicked(string title);

    void OnNotificationCancelled(string title);

    void OnTokenRefresh(string token);

    void OnNonFlurryNotificationReceived();
}
