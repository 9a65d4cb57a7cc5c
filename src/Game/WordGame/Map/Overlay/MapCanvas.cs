/*
 * Listens for two map events: a new sub-world changes the name label, and the map's alpha fades
 * the label and the daily entry together.
 */
using Qorvel.WordGame.Play.Library.Worlds;
using Qorvel.WordGame.Support.Canvases;

namespace Qorvel.WordGame.Map.Overlay;

/// <summary>The screen of the map's controls.</summary>
public sealed class MapCanvas(CanvasGroup dailyGroup, WorldNameLabel worldName) : MyCanvas
{
    public void OnSubWorldChanged(SubWorld subWorld) => worldName.Show(subWorld);

    public void OnMapAlphaChange(float alpha)
    {
        // Any alpha but exactly 0 means fully shown, so 0.3 fades to 1.
        var target = alpha != 0 ? 1 : 0;
        dailyGroup.FadeTo(target, 0.5f).OnComplete(() => dailyGroup.Interactable = alpha != 0);
        worldName.FadeTo(target, 0.5f);
    }

    protected override void OnStart()
    {
        base.OnStart();
        this.Subscribe(GlobalEvents.MapAlphaChange, OnMapAlphaChange);
        this.Subscribe(GlobalEvents.SubWorldChanged, OnSubWorldChanged);
    }
}
