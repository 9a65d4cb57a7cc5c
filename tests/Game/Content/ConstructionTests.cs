/*
 * Feeds this test assembly to the IL reader and narrows the result to the nested Uses class, whose
 * method bodies are the sample input: they are read as IL and not run. One test covers the types
 * made, the other the methods called.
 */
using Qorvel.WordGame.Support.Common;

namespace Qorvel.Game.Tests.Content;

public sealed class ConstructionTests
{
    [Fact]
    public void ATypeArgumentCountsAsMadeOnlyWhereTheGenericMakesIt()
    {
        var made = Construction.MadeIn(typeof(ConstructionTests).Assembly, (method, _) => method.DeclaringType == typeof(Uses));

        // Looked is absent because Get and GetInChildren take it as a type argument without making
        // it.
        Assert.Equal(
            [nameof(Added), nameof(Agent)],
            made.Where(type => type.DeclaringType == typeof(ConstructionTests)).Select(type => type.Name).Order());
    }

    [Fact]
    public void AMethodCountsAsCalledWhenABodyCallsItOrHandsItOn()
    {
        var called = Construction.CalledIn(typeof(ConstructionTests).Assembly)
            .Where(method => method.DeclaringType == typeof(Uses))
            .Select(method => method.Name);

        // Calls invokes Add, while HandsOn only turns Find into a delegate, so both ways are
        // covered.
        Assert.Equal([nameof(Uses.Add), nameof(Uses.Find)], called.Order(StringComparer.Ordinal));
    }

    private sealed class Agent : Component;

    private sealed class Added : Component;

    private sealed class Looked : Component;

    private static class Uses
    {
        public static object Singleton() => Singleton<Agent>.Instance;

        public static object Add(SceneObject node) => node.Add<Added>();

        public static object? Find(SceneObject node) => node.Get<Looked>() ?? node.GetInChildren<Looked>();

        public static object Calls(SceneObject node) => Add(node);

        public static Func<SceneObject, object?> HandsOn() => Find;
    }
}
