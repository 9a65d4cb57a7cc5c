/*
 * Stages pictures of the in-level guides and of what appears after a win. Most entries go through
 * Playing, which prepares a player at a given level, starts that level and then runs the entry's
 * own step. AfterWinning builds on Playing by solving the board and continuing. Some steps ask for
 * a guide by type through Request, and the others just tap, swipe or wait.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Tutorial.Guides;
using Qorvel.WordGame.Play.Stage;
using Qorvel.WordGame.Support.Registry;

namespace Qorvel.Playtest.Gallery;

internal sealed class GuideGallery : IGallerySection
{
    /// <summary>
    /// Sets the flag on a copy of each record in one place, so a new entry in GuideEntries gets it
    /// without asking.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries => GuideEntries.Select(entry => entry with { ShowsGuide = true });

    /// <summary>
    /// The first two entries bypass Playing: they prepare no returning player and don't call
    /// StartLevel.
    /// </summary>
    private static IEnumerable<GalleryEntry> GuideEntries =>
    [
        new("guide-first-word", _ => { }) { SettleSeconds = 4 },
        new("guide-second-word", driver =>
        {
            driver.Wait(2);
            driver.Swipe(driver.Board.FindAnUnSolvedAnswer());
        }) { SettleSeconds = 3.5f },
        Playing("guide-shuffle-and-hint", 3, _ => { }),
        Playing("guide-bonus-word", 4, driver => driver.Swipe(driver.Board.gameLevelData.extraWordList![0])),
        Playing("guide-chosen-square", 15, _ => { }),
        Playing("guide-chosen-square-pick", 15, driver => driver.Tap("GuideButton")),
        Playing("guide-multi-hint", 50, _ => { }) with { SettleSeconds = 3.2f },
        Playing("guide-multi-hint-locked", 20, driver => driver.Tap("MultiHintButton")),
        Playing("guide-half-price", 22, _ =>
        {
            // Spends the normal hints down to zero before the half-price time is added and the
            // guide is requested.
            while (AppFacade.Data.SkillData.NormalHintRemainCount > 0)
                AppFacade.Data.SkillData.UseNormalHintCount();
            AppFacade.Data.SkillData.AddHintHalfTime(0, 30);
            Request(GuideType.HalfHint);
        }),
        Playing("guide-multi-hint-step", 60, _ => Request(GuideType.MultiHint)),
        Playing("guide-coin-word", 5, _ => Request(GuideType.ChallengeWord)),
        Playing("guide-butterfly", 5, _ => Request(GuideType.CatchButterfly)),
        Playing("guide-moves", 5, _ => Request(GuideType.ReduceMoves)),
        AfterWinning("tutorial-stars", 2) with { SettleSeconds = 4 },
        AfterWinning("tutorial-level-chest", 9),
        AfterWinning("tutorial-daily-bonus", 33),
    ];

    private static void Request(GuideType type) => LevelMaster.instance.userGuide.InitUserGuide(type);

    private static GalleryEntry Playing(string name, int level, Action<Driver> act) => new(name, driver =>
    {
        driver.StartLevel();
        driver.Wait(1.5);
        act(driver);
    })
    {
        Configure = options => options with { Prepare = new ReturningPlayer(level, Coins: 240).Prepare },
        SettleSeconds = 1,
    };

    /// <summary>
    /// The 5 seconds replace the 1 set by Playing, and an entry can replace them again, as
    /// tutorial-stars does with 4.
    /// </summary>
    private static GalleryEntry AfterWinning(string name, int level) => Playing(name, level, driver =>
    {
        driver.Solve();
        driver.TapWhenReady("ContinueButton");
    }) with
    { SettleSeconds = 5 };
}
