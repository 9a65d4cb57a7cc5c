/*
 * Adds the world cards one per frame in a coroutine, which spreads the work of building them over
 * time. The list's content is docked to the bottom, where the first world belongs.
 */
using Qorvel.WordGame.Support.Elements;

namespace Qorvel.WordGame.Map.Worlds;

/// <summary>A card for each world, the first at the bottom.</summary>
public sealed class WorldsPanel : BasePanel
{
    private ScrollView _list = null!;

    /// <summary>Kept free below the list.</summary>
    public float FooterHeight { get; init; }

    protected override SceneObject Compose()
    {
        _list = ScrollList(0).Stretched(new Insets(Top: Spacing.HeaderHeight, Bottom: FooterHeight));
        _list.Content.Docked(Anchor.Bottom).FullWidth();
        return Owner.Holding(Tilework(), _list, HeaderBar(Title("MapWorlds")));
    }

    protected override void OnStart() => Run(Build());

    private IEnumerable<Wait> Build()
    {
        foreach (var (index, world) in AppFacade.Data.WordData.wordLib.worldlist.Index())
        {
            // Set before Initialize, which reads it for the card's progress and picture.
            world.index = index;
            yield return Wait.Frame;
            var card = _list.Content.AddChild(new WorldsInfoCard());
            // Puts the new card ahead of its siblings, so later worlds stand above earlier ones.
            card.Owner.SendToBack();
            card.Initialize(world);
        }
    }
}
