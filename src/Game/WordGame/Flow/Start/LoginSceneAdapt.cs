using Qorvel.WordGame.Support.Canvases;

namespace Qorvel.WordGame.Flow.Start;

/// <summary>Moves the settings button out from under a notch.</summary>
public sealed class LoginSceneAdapt(SceneObject settingButtonTransform) : NotchAdapter
{
    public int YDirectionDistance { get; init; } = -50;

    protected override void Adapt() => Raise(YDirectionDistance, settingButtonTransform);
}
