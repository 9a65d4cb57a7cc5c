namespace Qorvel.WordGame.Support.Canvases;

/// <summary>Raises the bottom edge of the play screen's areas, and keeps the word preview midway between two of them.</summary>
public sealed class AdjustPlaceScene(
    SceneObject[] objects, SceneObject wordRegion, SceneObject bonusRegion, SceneObject tipRegion) : AdjustUI
{
    public override void DoSthWhenStart()
    {
        wordRegion.LocalPosition = new Vector2(0, (tipRegion.LocalPosition.Y + bonusRegion.LocalPosition.Y) / 2);
        wordRegion.Scale = new Vector2(CUtils.NeedAdjustWordRegion() ? 0.9f : 1);
    }

    public override bool ShowAd()
    {
        Fit(reduce: true);
        return true;
    }

    public override void RemoveAd() => Fit(reduce: false);

    private void Fit(bool reduce)
    {
        foreach (var each in objects)
            adjustBottom(each, reduce);

        DoSthWhenStart();
    }
}
