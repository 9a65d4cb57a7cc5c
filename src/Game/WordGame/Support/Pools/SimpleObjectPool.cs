namespace Qorvel.WordGame.Support.Pools;

public sealed class SimpleObjectPool<T> : Pool<T>
{
    private readonly Action<T>? _resetMethod;

    /// <param name="resetMethod">Applied to each object that is given back.</param>
    /// <param name="initCount">How many objects to make in advance.</param>
    public SimpleObjectPool(Func<T> factoryMethod, Action<T>? resetMethod = null, int initCount = 0)
        : base(new CustomObjectFactory<T>(factoryMethod))
    {
        _resetMethod = resetMethod;
        for (var i = 0; i < initCount; i++)
            GetCacheStack().Enqueue(factoryMethod());
    }

    public override bool Recycle(T obj)
    {
        _resetMethod?.Invoke(obj);
        GetCacheStack().Enqueue(obj);
        return true;
    }
}
