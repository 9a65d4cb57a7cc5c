/*
 * Adapts a delegate to IObjectFactory; each Create calls it again and keeps nothing.
 */
namespace Qorvel.WordGame.Support.Pools;

public sealed class CustomObjectFactory<T>(Func<T> factoryMethod) : IObjectFactory<T>
{
    public T Create() => factoryMethod();
}
