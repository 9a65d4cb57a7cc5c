namespace Qorvel.WordGame.Support.Dialogs;

public enum DialogType
{
    ExtraWord,
    MultiHintGuideDialog,
    HowToPlay,
    Wait,
    Comment,
    RateGift,
    Promote,
    LimitSale,
    KeyShop,
    ChooseOffer,
}
