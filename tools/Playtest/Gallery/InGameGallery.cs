using Qorvel.Playtest.Driving;
using Qorvel.Screens.InGame;

namespace Qorvel.Playtest.Gallery;

internal sealed class InGameGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        AtHome("level-start", driver => driver.Open<PlayScreen>(PlayScreen.ScreenName)),
        InLevel("level-end", driver =>
        {
            driver.Solve();
            driver.WaitUntil(() => driver.CanTap("ContinueButton"));
        }) with { SettleSeconds = 0.2f },
    ];

    private static GalleryEntry AtHome(string name, Action<Driver> show) =>
        new(name, show) { Configure = options => options with { Prepare = new ReturningPlayer(Level: 23, Coins: 240).Prepare } };

    private static GalleryEntry InLevel(string name, Action<Driver> show) => AtHome(name, driver =>
    {
        driver.StartLevel();
        show(driver);
    });
}
