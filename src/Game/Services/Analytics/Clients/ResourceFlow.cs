namespace Qorvel.Analytic.Core;

/// <summary>Whether the player gained a resource or spent it.</summary>
public enum ResourceFlow
{
    Source = 1,
    Sink = 2,
}
