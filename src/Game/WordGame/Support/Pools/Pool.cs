namespace Qorvel.WordGame.Support.Pools;

public abstract class Pool<T>(IObjectFactory<T> factory) : IPool<T>
{
    private readonly Queue<T> _idle = [];

    /// <summary>The number of idle objects.</summary>
    public int CurCount => _idle.Count;

    /// <summary>
    /// The object that has been idle longest, or else a new one. Activating and placing it is up to the caller.
    /// </summary>
    public T Allocate() => _idle.TryDequeue(out var idle) ? idle : factory.Create();

    /// <summary>The queue of idle objects itself, not a copy.</summary>
    public Queue<T> GetCacheStack() => _idle;

    public abstract bool Recycle(T obj);
}
