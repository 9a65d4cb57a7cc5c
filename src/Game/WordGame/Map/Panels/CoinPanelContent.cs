/*
 * Writes a row's threshold in coins, formatted as CoinsPanel does.
 */
namespace Qorvel.WordGame.Map.Panels;

public sealed class CoinPanelContent : LadderRow
{
    protected override string ThresholdText(int gear) => CoinsPanel.Coins(gear);
}
