/*
 * Starts the service and takes currency moves, whose direction the flow gives.
 */
namespace Qorvel.Analytic.Core;

/// <summary>Provided by the host.</summary>
public interface IGameAnalyticsService
{
    void Initialize();

    void NewResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);
}
