/*
 * Maps dialog types to factories, so that no dialog is built until its factory is called, and each
 * call makes a new one. All returns a fresh dictionary every time, so a caller can change its own
 * without affecting another's.
 */
using Qorvel.Screens.InGame;
using Qorvel.WordGame.Map.Announcements;
using Qorvel.WordGame.Store.Offers;
using Qorvel.WordGame.Support.Clients;
using Qorvel.WordGame.Support.Prompts;

namespace Qorvel.Scenes;

/// <summary>The template of each of the word game's dialog types.</summary>
public static class DialogTemplates
{
    /// <summary>
    /// A new dialog type needs an entry here to have a template. Entries are set by index, so
    /// listing a type twice raises no error: the later one silently replaces the earlier.
    /// </summary>
    public static Dictionary<DialogType, Func<Dialog>> All() => new()
    {
        // The play screen.
        [DialogType.ExtraWord] = () => new ExtraWordDialog(),

        // Guides.
        [DialogType.MultiHintGuideDialog] = () => new MultiHintGuideDialog(),

        // Timed activities.
        [DialogType.ActivityComb] = () => new ActivityCombDialog(),
        [DialogType.ActivityCoinDes] = () => new ActivityCoinDesDialog(),
        [DialogType.ActivityLevel] = () => new ActivityLevelDialog(),
        [DialogType.ActivityButterfly] = () => new ActivityButterflyDialog(),
        [DialogType.ActivitysHelp] = () => new ActivitysHelpDialog(),
        [DialogType.LevelOnSale] = () => new LevelOnSaleDialog(),

        // The store.
        [DialogType.Promote] = () => new PromoteDialog(),
        [DialogType.LimitSale] = () => new LimitSaleDialog(),
        [DialogType.KeyShop] = () => new KeyShopDialog(),
        [DialogType.ChooseOffer] = () => new ChooseOfferDialog(),

        // Questions and notices.
        [DialogType.HowToPlay] = () => new HowToPlayDialog(),
        [DialogType.Wait] = () => new WaitDialog(),
        [DialogType.Comment] = () => new CommentDialog(),
        [DialogType.RateGift] = () => new RateGiftDialog(),
    };
}
