using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Qorvel.Game.Tests.Content;

/// <summary>
/// Reads the compiled bodies of an assembly for the types that they make: by <c>new</c>, target-typed or not, and through
/// a generic method or type of ours that makes a type argument, such as <c>Add&lt;T&gt;()</c> or
/// <c>Singleton&lt;T&gt;.Instance</c>. Lambdas, iterators and local functions count, since they compile to methods of their
/// own.
/// </summary>
internal static class Construction
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private static readonly MethodInfo CreateInstance =
        typeof(Activator).GetMethod(nameof(Activator.CreateInstance), 1, Type.EmptyTypes)!;

    // The generic parameters that each generic method of ours makes, directly or through what it calls.
    private static readonly ConcurrentDictionary<MethodBase, Type[]> ParametersMade = new();

    /// <summary>Every type made somewhere in the assembly, a generic one as its definition.</summary>
    /// <param name="counts">Leaves out what a method makes unless it says yes.</param>
    public static HashSet<Type> MadeIn(Assembly assembly, Func<MethodBase, Type, bool>? counts = null) =>
    [
        .. from type in assembly.GetTypes()
           from method in BodiesOf(type)
           from made in Made(method)
           where !made.IsGenericParameter && (counts?.Invoke(method, made) ?? true)
           select made.IsGenericType ? made.GetGenericTypeDefinition() : made,
    ];

    /// <summary>Every method that a body of the assembly calls, or hands on as a delegate, as its definition.</summary>
    public static HashSet<MethodBase> CalledIn(Assembly assembly) =>
    [
        .. from type in assembly.GetTypes()
           from method in BodiesOf(type)
           from call in Calls(method)
           select call.Called.Module.ResolveMethod(call.Called.MetadataToken)!,
    ];

    private static IEnumerable<MethodBase> BodiesOf(Type type) =>
        type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything));

    private static IEnumerable<Type> Made(MethodBase method) =>
        from call in Calls(method)
        from made in call.Code == OpCodes.Newobj && call.Called.DeclaringType is { } type
            ? ArgumentsMadeBy(call.Called).Prepend(type)
            : ArgumentsMadeBy(call.Called)
        select made;

    /// <summary>Each instruction of the body that names a method, with the method.</summary>
    private static IEnumerable<(OpCode Code, MethodBase Called)> Calls(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
            yield break;

        var typeArguments = method.DeclaringType is { IsGenericType: true } generic ? generic.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == 0xFE ? Codes[(short)(0xFE00 | il[at + 1])] : Codes[il[at]];
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod
                && method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } called)
                yield return (code, called);

            at += OperandSize(code, il, at);
        }
    }

    /// <summary>The type arguments of a call that its generic method or type makes.</summary>
    private static IEnumerable<Type> ArgumentsMadeBy(MethodBase called)
    {
        if (called is MethodInfo { IsGenericMethod: true } generic && generic.GetGenericMethodDefinition() == CreateInstance)
            return generic.GetGenericArguments();

        var isGeneric = called.IsGenericMethod || called.DeclaringType is { IsGenericType: true };
        if (!isGeneric || called.DeclaringType?.Assembly.GetName().Name?.StartsWith("Qorvel", StringComparison.Ordinal) != true)
            return [];

        var definition = called.Module.ResolveMethod(called.MetadataToken)!;
        return ParametersMadeBy(definition).Select(parameter => parameter.DeclaringMethod is null
            ? called.DeclaringType!.GetGenericArguments()[parameter.GenericParameterPosition]
            : called.GetGenericArguments()[parameter.GenericParameterPosition]);
    }

    private static Type[] ParametersMadeBy(MethodBase definition)
    {
        if (ParametersMade.TryGetValue(definition, out var known))
            return known;

        ParametersMade[definition] = []; // a recursion makes nothing more
        return ParametersMade[definition] = [.. Made(definition).Where(type => type.IsGenericParameter).Distinct()];
    }

    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
