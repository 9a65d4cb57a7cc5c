/*
 * Runs one online session against a scripted server to show that a resume sends a second probe,
 * whose failure keeps a follow from paying.
 */
using Qorvel.Game.Tests.Online;
using Qorvel.Screens.Menu;

namespace Qorvel.Game.Tests.Economy.Rewards;

public sealed class FreeCoinProbeTests : ScriptedScenario
{
    [Fact]
    public void ComingBackToTheGameProbesAgainBeforeAFollowPays()
    {
        var probe = new Dictionary<string, string> { [FOnlineService.ProbeAddressSetting] = $"{Server.Address}probe" };
        Server.Answer("/probe", "");
        StartOnline(options: new() { Settings = probe });
        Game.TapWhenReady("FreeCoinsButton");
        Game.Wait(1);

        // Set after the first probe was answered, so the refusal meets the one that the resume
        // sends.
        Server.Refuse("/probe", 500);
        Game.Pause();
        Game.Resume();
        Game.Wait(1);
        Game.Tap("TelegramButton");
        Game.Wait(1);

        Assert.Equal(2, Server.Requests("/probe").Length);
        Assert.Equal(500u, Player.CoinCount);
        Assert.Contains(MenuTexts.NoInternet, Game.Texts);
    }
}
