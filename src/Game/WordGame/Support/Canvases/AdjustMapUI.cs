/*
 * Shifts its objects up by the banner's room, 120 units by default, and down again by as much. The
 * shifts add up, so the two calls must alternate.
 */
namespace Qorvel.WordGame.Support.Canvases;

/// <summary>Lifts objects clear of the banner.</summary>
public class AdjustMapUI(params SceneObject[] objects) : AdjustUI
{
    public override bool ShowAd()
    {
        Array.ForEach(objects, each => adjustItemHeight(each, reduce: true));
        return true;
    }

    public override void RemoveAd() => Array.ForEach(objects, each => adjustItemHeight(each, reduce: false));
}
