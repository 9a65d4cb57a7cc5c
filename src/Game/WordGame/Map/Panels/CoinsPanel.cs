/*
 * Fits the shared ladder to the coin activity: rows and progress both write their amounts through
 * Coins, so they read alike.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Panels;

public sealed class CoinsPanel() : LadderPanel(ActivityEnum.Coin)
{
    /// <summary>Coins as the ladder writes them, in every language.</summary>
    public static string Coins(int count) => $"${ArabicIndic(count)}";

    /// <summary>
    /// Progress equal to MaxGear still shows as an amount; only beyond it does "Max" appear.
    /// </summary>
    public override void SetProgressTextMAX(int progress) => currentProgressText.Text = progress > MaxGear ? "Max" : Coins(progress);

    public override void Go() => Sound.instance.PlayButton();

    protected override LadderRow ActivityItmes() => new CoinPanelContent();

    protected override SceneObject Compose() =>
        Ladder("coin", TextButton("GoButton", "ActivityGo"), IconButton("DescriptionButton", "info", 88, Tone.Secondary));

    protected override void OnStart()
    {
        // Must come first, since ItemData is filled during the base start.
        base.OnStart();
        if (ItemData is null)
            ClosePanel(0);
    }
}
