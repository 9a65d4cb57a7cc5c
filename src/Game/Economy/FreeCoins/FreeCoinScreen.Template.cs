/*
 * Lays out the popup and its five offer rows. The rows are fields, so the rest of the class can
 * attach handlers, dim them or hide their coin badges. The video, follow and code rows take their
 * figures from the constants that are paid out, which keeps promise and payment equal.
 */
using Qorvel.Quenlo.UI.MainMenu;

namespace Qorvel.Quenlo.UI.Screens;

public sealed partial class FreeCoinScreen
{
    private readonly Button _closeButton = CloseButton();
    private readonly CoinOffer _advertising = new("VideoButton", "video", Tone.Danger, "FreeCoinsVideo", VideoCoins);
    private readonly CoinOffer _telegram = new("TelegramButton", "send", Tone.Secondary, "FreeCoinsTelegram", FollowCoins);
    private readonly CoinOffer _instagram = new("InstagramButton", "camera", Tone.Royal, "FreeCoinsInstagram", FollowCoins);
    private readonly CoinOffer _invite =
        new("InviteButton", "user-plus", Tone.Primary, "InviteTitle", EnterCodeInviteScreen.RewardCoins);
    private readonly CoinOffer _submit =
        new("EnterCodeButton", "edit", Tone.Night, "InviteEnterTitle", EnterCodeInviteScreen.RewardCoins);

    protected override SceneObject Compose() => Popup(
        Title("HomeFreeCoins"),
        _closeButton,
        Showcase(Picture("shop/coins-4", 260)),
        Column(18, _advertising, _telegram, _instagram, _invite, _submit));
}
