/*
 * Carries settings that start enabled, with levels "15,25" and 1000 coins.
 */
namespace Qorvel.WordGame.Store.Business;

public sealed class EmailCodeConfig
{
    public bool Enable { get; set; } = true;
    public string Levels { get; set; } = "15,25";
    public int RewardCoins { get; set; } = 1000;
}
