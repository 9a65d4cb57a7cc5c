/*
 * Stages pictures of the hint buttons, the hint dialogs, combos and bonus words inside a level.
 * Each entry passes through Playing, which prepares the player, starts the level, waits and runs
 * the entry's step. Steps act through the driver, change the player's data directly, or put a
 * dialog on the stack with Open.
 */
using Qorvel.Engine;
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;
using Qorvel.Framework.Core;
using Qorvel.Playtest.Driving;
using Qorvel.Profile;
using Qorvel.WordGame.Play.Hints.Dialogs;
using Qorvel.WordGame.Support.Dialogs;
using Qorvel.WordGame.Support.Registry;

namespace Qorvel.Playtest.Gallery;

internal sealed class HintGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        Playing("hints-on-sale", 20, 1, driver =>
        {
            // Empties the stock of normal hints first, so the sale is shown to a player who has
            // none left.
            while (AppFacade.Data.SkillData.NormalHintRemainCount > 0)
                AppFacade.Data.SkillData.UseNormalHintCount();
            AppFacade.Data.SkillData.AddHintHalfTime(0, 30);
        }),
        Playing("hints-choosing", 20, 1, driver => driver.Tap("SpecificHintButton")),
        Playing("hints-multi", 60, 0.4f, driver => driver.Tap("MultiHintButton")),
        Playing("hints-reward", 5, 1, _ => Open(new HintRewardDialog())),
        Playing("hints-answer", 5, 1, _ => Open(new AnswerDialog())),
        Playing("hints-half-price", 5, 1, _ => Open(new HalfHintDialog())),
        Playing("play-combo", 60, 0.5f, driver => driver.Board.gameLevelData.answerList[..3].ForEach(driver.Swipe)),
        Playing("bonus-word", 5, 0.8f, driver => FindBonusWords(driver, 1)),
        Playing("bonus-words", 60, 1, driver =>
        {
            FindBonusWords(driver, 3);
            // Gives the effects of the three swipes time to pass before the button is tapped.
            driver.Wait(3);
            driver.Tap("BonusWordsButton");
        }),
        Playing("bonus-words-none", 60, 1, driver => driver.Tap("BonusWordsButton")),
        Playing("bonus-chest", 60, 5.4f, driver =>
        {
            // Adds 4 to the progress in the profile, so the single word swiped next counts on top
            // of that instead of starting from nothing.
            CServiceLocator.Require<IPlayerProfile>().AddExtraWordProgress(4);
            FindBonusWords(driver, 1);
        }),
    ];

    private static GalleryEntry Playing(string name, int level, float settleSeconds, Action<Driver> act) => new(name, driver =>
    {
        driver.StartLevel();
        driver.Wait(1.5);
        act(driver);
    })
    {
        Configure = options => options with { Prepare = new ReturningPlayer(level, Coins: 640).Prepare },
        SettleSeconds = settleSeconds,
    };

    /// <summary>
    /// Gives the dialog its own canvas on the dialog layer before it enters the scene, then hands
    /// the added dialog to the controller.
    /// </summary>
    private static void Open(Dialog dialog) => DialogController.instance!.ShowDialog(
        World.Current.Scenes.Add(dialog.With(new Canvas { Layer = Dialog.SortingLayer })), DialogShow.STACK);

    /// <summary>
    /// Take stops quietly at the end of a shorter list, so a level with two bonus words gets two
    /// swipes when three are asked for. A level whose list is null throws.
    /// </summary>
    private static void FindBonusWords(Driver driver, int count)
    {
        foreach (var word in driver.Board.gameLevelData.extraWordList!.Take(count))
            driver.Swipe(word);
    }
}
