namespace Qorvel.Analytic.Core;

/// <summary>Provided by the host.</summary>
public interface IGameAnalyticsService
{
    void Initialize();
}
