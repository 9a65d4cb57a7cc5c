using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Panels;

public sealed class CoinsPanel() : LadderPanel(ActivityEnum.Coin)
{
    public override void SetProgressTextMAX(int progress) =>
        currentProgressText.SetPersianTerm(progress > MaxGear ? "ActivityMax" : "ActivityCoins", progress);

    public override void Go() => Sound.instance.PlayButton();

    protected override LadderRow ActivityItmes() => new CoinPanelContent();

    protected override SceneObject Compose() => Ladder("coin", go: null);

    protected override void OnStart()
    {
        base.OnStart();
        if (ItemData is null)
            ClosePanel(0);
    }
}
