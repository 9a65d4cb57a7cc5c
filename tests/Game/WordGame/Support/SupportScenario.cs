using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.WordGame.Support;

/// <summary>A started game that must end without an error in its log.</summary>
public abstract class SupportScenario : IDisposable
{
    protected Driver Game { get; } = Driver.Start(new());

    protected static DataManager Data => AppFacade.Data;

    public virtual void Dispose()
    {
        using var game = Game;
        GC.SuppressFinalize(this);
        Assert.Empty(game.Errors);
    }

    /// <summary>Its messages stand over every dialog until they are confirmed.</summary>
    protected void PassTheFirstLevelsGuide() => Game.Play(0);

    /// <summary>Puts an object over everything else.</summary>
    protected T Show<T>(T node) where T : ISceneNode
    {
        Game.World.Scenes.Add(new Canvas { Layer = Dialog.SortingLayer, Order = 5000 }.Holding(node.Owner));
        Game.Frames(2);
        return node;
    }
}
