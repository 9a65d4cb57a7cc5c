using Qorvel.Engine.Scenes;
using Qorvel.WordGame.Flow;
using Qorvel.WordGame.Flow.Loading;
using Qorvel.WordGame.Map.Levels;
using Qorvel.WordGame.Support.Registry;

namespace Qorvel.Playtest.Driving;

public sealed partial class Driver
{
    /// <summary>Any unlocked button leads into the next level, even one past the map's end.</summary>
    private SceneObject? MapLevelButton =>
        World.Scenes.FindAll<MapNormalLevel>().Where(level => level.isUnlocked)
            .Select(level => level.Owner).LastOrDefault(IsReachable);

    private bool IsOnMap => MapLevelButton is not null;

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
