/*
 * Names the kinds of dialog, by which DialogController finds one and refuses a second on its
 * stack.
 */
namespace Qorvel.WordGame.Support.Dialogs;

public enum DialogType
{
    ExtraWord,
    MultiHintGuideDialog,
    HowToPlay,
    ActivityComb,
    ActivityCoinDes,
    ActivityLevel,
    ActivityButterfly,
    ActivitysHelp,
    LevelOnSale,
    Wait,
    Comment,
    RateGift,
    Promote,
    LimitSale,
    KeyShop,
    ChooseOffer,
}
