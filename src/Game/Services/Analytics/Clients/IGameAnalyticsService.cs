/*
 * Declares the calls that reach the GameAnalytics service, which FAnalytics fetches from the world
 * and hands to GameAnalyticsHandler. Events come as business, resource, progression or design
 * events, and two custom dimensions take a text.
 */
namespace Qorvel.Analytic.Core;

/// <summary>Provided by the host.</summary>
public interface IGameAnalyticsService
{
    void Initialize();

    void NewBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);

    void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void NewProgressionEvent(ProgressionStatus status, string progression01, string progression02);

    /// <param name="eventId">Its parts are separated by colons.</param>
    void NewDesignEvent(string eventId, float? value = null);

    void SetCustomDimension01(string value);

    void SetCustomDimension02(string value);
}
