/*
 * Supplies Pool with a new object when none is idle.
 */
namespace Qorvel.WordGame.Support.Pools;

public interface IObjectFactory<out T>
{
    T Create();
}
