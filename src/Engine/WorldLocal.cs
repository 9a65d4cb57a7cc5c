using System.Runtime.CompilerServices;

namespace Qorvel.Engine;

/// <summary>
/// A variable with one value for each <see cref="World"/>. Keep it in a static readonly field wherever a mutable static
/// would stand, and games that share a process stay apart.
/// </summary>
public sealed class WorldLocal<T>(Func<T>? create = null)
{
    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box => (StrongBox<T>)World.Current.Slots.GetOrAdd(
        this, static (_, create) => create is null ? new StrongBox<T>() : new StrongBox<T>(create()), create);
}
