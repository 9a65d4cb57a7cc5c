namespace Qorvel.Framework.Pooling;

public interface IPoolable
{
    /// <summary>Once, right after the pool has made the object.</summary>
    void SetStartData();
}
