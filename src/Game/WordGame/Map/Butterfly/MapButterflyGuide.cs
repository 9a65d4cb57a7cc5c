using Qorvel.WordGame.Flow;

namespace Qorvel.WordGame.Map.Butterfly;

/// <summary>The butterfly game's entry, which its guide lifts above the mask.</summary>
public sealed class MapButterflyGuide : Component
{
    private readonly SortingGroup _guideCanvas = new() { Layer = Dialog.SortingLayer, Enabled = false };

    public bool IsHighlighted => _guideCanvas.Enabled;

    /// <returns>The entry's place on the screen.</returns>
    public Vector2 ClickEventGuide()
    {
        ClickButterflyButterfly();
        return Viewport.WorldToScreen(Owner.Position);
    }

    public void ClickButterflyButterfly() => _guideCanvas.Enabled = true;

    public void EventGuideClicked() => _guideCanvas.Enabled = false;

    public void Enter()
    {
        var guide = World.Scenes.Find<MaptoButterflyGuide>();
        guide?.EventClicked();
        guide?.ExitGuide();
        Sound.instance.PlayButton();
        MapNavigation.Load(SceneNames.ButterflyMap);
    }

    protected override SceneObject Compose() => Owner.With(_guideCanvas);
}
