/*
 * Builds a runtime proxy around a real level manager that answers three property getters itself
 * and forwards other calls to the wrapped manager by reflection. Create instances through Over,
 * because the fields Invoke reads are filled in only after the proxy exists.
 */
using System.Reflection;

namespace Qorvel.Game.Tests.Screens.InGame;

/// <summary>A level manager whose level was lost for want of moves, which no word level is.</summary>
public class LostByMoves : DispatchProxy
{
    public const uint Price = 30;

    private ILevelManager _real = null!;
    private int _retries;

    public static ILevelManager Over(ILevelManager real, int retries)
    {
        var lost = Create<ILevelManager, LostByMoves>();
        ((LostByMoves)(object)lost)._real = real;
        ((LostByMoves)(object)lost)._retries = retries;
        return lost;
    }

    /// <summary>
    /// An exception thrown by a forwarded method arrives wrapped in a TargetInvocationException.
    /// </summary>
    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => targetMethod!.Name switch
    {
        "get_" + nameof(ILevelManager.LoseByEndMoved) => true,
        "get_" + nameof(ILevelManager.RetryCount) => _retries,
        "get_" + nameof(ILevelManager.CountCoinForRetry) => (int)Price,
        _ => targetMethod.Invoke(_real, args),
    };
}
