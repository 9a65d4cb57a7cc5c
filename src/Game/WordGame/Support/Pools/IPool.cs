/*
 * Takes objects back; SimpleObjectPool resets and queues them, then returns true.
 */
namespace Qorvel.WordGame.Support.Pools;

public interface IPool<in T>
{
    bool Recycle(T obj);
}
