using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Animation;

public static class NodeClips
{
    /// <summary>Gives the clips to the object's player, adding one if there is none.</summary>
    public static ClipPlayer AddClips(this ISceneNode node, params Clip[] clips) => node.Owner.GetOrAdd<ClipPlayer>().With(clips);
}
