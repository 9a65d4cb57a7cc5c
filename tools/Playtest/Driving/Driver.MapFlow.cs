using Qorvel.WordGame.Flow;
using Qorvel.WordGame.Flow.Loading;
using Qorvel.WordGame.Support.Registry;

namespace Qorvel.Playtest.Driving;

public sealed partial class Driver
{
    /// <summary>Waits until a scene of the world-map flow is loaded, and neither curtain nor fader covers it.</summary>
    public void WaitForScene(string name)
    {
        WaitUntil(() => World.Scenes.ActiveName == name
            && StaticUI.Instance.loadingScript?.GetRayCastEnable() != true
            && ScreenFader.instance?.IsCovering != true);
        Frames(2);
    }

    /// <summary>Goes from the worlds panel, where the world-map flow first waits for the player, to the map.</summary>
    public void EnterMap()
    {
        TapWhenReady("PlayButton");
        WaitForScene(SceneNames.Map);
    }
}
