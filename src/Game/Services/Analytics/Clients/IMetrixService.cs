namespace Qorvel.Analytic.Core;

/// <summary>Provided by the host.</summary>
public interface IMetrixService
{
    void Start(string appId, bool logging, string store);
}
