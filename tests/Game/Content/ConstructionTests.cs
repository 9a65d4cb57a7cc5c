using Qorvel.WordGame.Support.Common;

namespace Qorvel.Game.Tests.Content;

public sealed class ConstructionTests
{
    [Fact]
    public void ATypeArgumentCountsAsMadeOnlyWhereTheGenericMakesIt()
    {
        var made = Construction.MadeIn(typeof(ConstructionTests).Assembly, (method, _) => method.DeclaringType == typeof(Uses));

        Assert.Equal(
            [nameof(Added), nameof(Agent)],
            made.Where(type => type.DeclaringType == typeof(ConstructionTests)).Select(type => type.Name).Order());
    }

    private sealed class Agent : Component;

    private sealed class Added : Component;

    private sealed class Looked : Component;

    private static class Uses
    {
        public static object Singleton() => Singleton<Agent>.Instance;

        public static object Add(SceneObject node) => node.Add<Added>();

        public static object? Find(SceneObject node) => node.Get<Looked>() ?? node.GetInChildren<Looked>();
    }
}
