namespace Qorvel.WordGame.Map.Overlay;

/// <summary>Moves controls down, out of the way of a very tall screen's notch.</summary>
public sealed class MapSceneAdapt(params SceneObject[] controls) : Component
{
    public int YDirectionDistance { get; init; } = -50;

    protected override void OnStart()
    {
        if (CUtils.IsIphoneX())
            Array.ForEach(controls, each => each.LocalPosition += new Vector2(0, YDirectionDistance));
    }
}
