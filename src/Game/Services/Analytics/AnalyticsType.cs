/*
 * Names analytics services; FAnalytics uses the values as keys for its handlers.
 */
namespace Qorvel.Analytic;

public enum AnalyticsType
{
    GameAnalytics,
    AppMetrica,
    Engine,
    Flurry,
    Firebase,
    GoogleAnalytics,
    Metrix,
}
