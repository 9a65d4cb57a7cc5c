/*
 * Moves the parts of a layout by fixed distances, up for a positive number and down for a negative
 * one. The distances are added to where each object stands, so an object that is listed in two
 * groups moves by the sum of both.
 */
namespace Qorvel.WordGame.Support.Canvases;

public sealed class IphoneXScaler : NotchAdapter
{
    /// <summary>
    /// The lists start empty and the single objects null, so a layout sets only the parts it has.
    /// </summary>
    public IReadOnlyList<SceneObject> uptrans { get; init; } = [];
    public IReadOnlyList<SceneObject> downtrans { get; init; } = [];
    public IReadOnlyList<SceneObject> downtransmore { get; init; } = [];
    public IReadOnlyList<SceneObject> rightandleftbutton { get; init; } = [];
    public IReadOnlyList<SceneObject> TipsTransforms { get; init; } = [];
    public SceneObject? hint { get; init; }
    public SceneObject? shuffe { get; init; }
    public SceneObject? setting { get; init; }
    public SceneObject? WordRegionTransform { get; init; }
    public SceneObject? HomeScoreTransform { get; init; }
    public SceneObject? DailyScoreTransform { get; init; }
    public SceneObject? RewordVideoTransform { get; init; }
    public SceneObject? ShopButtonLimitSaleTransform { get; init; }
    public SceneObject? RemoveAdsGuideTransform { get; init; }

    protected override void Adapt()
    {
        // A hint at height 200 ends at 320.
        Raise(120, hint);
        Raise(-120, shuffe);
        Raise(50, setting);
        // The limited sale's button joins the list for this shift; if it is null, the others still
        // move.
        Raise(-50, [ShopButtonLimitSaleTransform, .. uptrans]);
        Raise(-108, WordRegionTransform);
        Raise(14, HomeScoreTransform);
        Raise(140, RemoveAdsGuideTransform);
        Raise(60, [DailyScoreTransform, .. downtrans]);
        Raise(110, downtransmore);
        Raise(70, rightandleftbutton);
        Raise(-80, TipsTransforms);
        Raise(160, RewordVideoTransform);
    }
}
