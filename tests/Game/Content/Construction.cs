using System.Reflection;
using System.Reflection.Emit;

namespace Qorvel.Game.Tests.Content;

/// <summary>
/// Reads the compiled bodies of an assembly for the types that they make: by <c>new</c>, target-typed or not, and by a
/// generic call such as <c>Add&lt;T&gt;()</c> that makes its type argument. Lambdas, iterators and local functions count,
/// since they compile to methods of their own.
/// </summary>
internal static class Construction
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Every type made somewhere in the assembly, and the generic methods' type arguments.</summary>
    public static HashSet<Type> MadeIn(Assembly assembly) =>
    [
        .. from type in assembly.GetTypes()
           from method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything))
           from made in Made(method)
           select made.IsGenericType ? made.GetGenericTypeDefinition() : made,
    ];

    private static IEnumerable<Type> Made(MethodBase method)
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
            if (code == OpCodes.Newobj || code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Ldftn)
            {
                var called = method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                if (code == OpCodes.Newobj && called?.DeclaringType is { } type)
                    yield return type;
                else if (called is { IsGenericMethod: true })
                    foreach (var argument in called.GetGenericArguments())
                        yield return argument;
            }

            at += OperandSize(code, il, at);
        }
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
