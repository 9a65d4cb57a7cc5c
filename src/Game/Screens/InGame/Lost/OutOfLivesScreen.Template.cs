/*
 * Lays out the out-of-lives popup and stores its buttons and labels in fields, which must be set
 * before Initialization wires them and SetHeartTime writes to them.
 */
namespace Qorvel.Screens.InGame;

public sealed partial class OutOfLivesScreen
{
    protected override SceneObject Compose() => Popup(
        Title("OutOfLivesTitle"),
        _backButton = CloseButton(),
        Showcase(Icon("heart", 260).Holding(_countHeart = Headline().At(0, 8))),
        Well(Caption("OutOfLivesNext"), _heartTimer = NumberText(size: 64)).Wide(520),
        _refillButton = PriceButton("RefillButton", RefillPrice, "OutOfLivesRefill").Wide(620),
        _freeLivesButton = TextButton("FreeLivesButton", "OutOfLivesFree", Tone.Secondary, icon: "users").Wide(620));
}
