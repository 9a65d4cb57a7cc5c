using System.Collections.Concurrent;
using System.Reflection;

namespace Qorvel.Engine.Scenes;

/// <summary>The hooks that a frame calls on every running component, and which of them a kind of component fills in.</summary>
internal static class FrameHooks
{
    public const int FixedStep = 0;
    public const int Update = 1;
    public const int Animate = 2;
    public const int LateUpdate = 3;

    public static readonly string[] All =
        [nameof(Component.OnFixedStep), nameof(Component.OnUpdate), nameof(Component.OnAnimate), nameof(Component.OnLateUpdate)];

    private static readonly ConcurrentDictionary<Type, int> Kinds = [];

    /// <returns>A bit for each hook, by its number, that the kind overrides.</returns>
    public static int Of(Type kind) => Kinds.GetOrAdd(kind, static kind =>
    {
        var hooks = 0;
        for (var hook = 0; hook < All.Length; hook++)
        {
            var method = kind.GetMethod(All[hook], BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                hooks |= 1 << hook;
        }

        return hooks;
    });
}
