namespace Qorvel.Engine.Scenes;

/// <summary>An object, or a component standing for its object, so that one fluent call serves both.</summary>
public interface ISceneNode
{
    SceneObject Owner { get; }
}
