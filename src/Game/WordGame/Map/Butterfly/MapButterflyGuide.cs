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

    /// <summary>
    /// A tap ends the guide that points here, and leads nowhere: the butterfly game itself is not part of this game, and its
    /// scenes are entered only from its own puzzle and the developer's entry.
    /// </summary>
    public void Enter()
    {
        var guide = World.Scenes.Find<MaptoButterflyGuide>();
        guide?.EventClicked();
        guide?.ExitGuide();
    }

    protected override SceneObject Compose() => Owner.With(_guideCanvas);
}
