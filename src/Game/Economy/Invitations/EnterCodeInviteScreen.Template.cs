/*
 * Lays out the code entry popup and supplies the reward line that the invitation screen also
 * shows. RewardLine reads RewardCoins, so both screens display the amount that an accepted code
 * pays.
 */
using Qorvel.Economy;

namespace Qorvel.Quenlo.UI.MainMenu;

public sealed partial class EnterCodeInviteScreen
{
    /// <summary>
    /// The field admits up to 24 characters; CheckInputCode is what insists on exactly 8.
    /// </summary>
    private readonly InputField _inputField = TextField("CodeField", "InviteCodeHere", maxLength: 24);
    private readonly Button _recordButton = TextButton("SubmitButton", "InviteSubmit", size: ButtonSize.Large);
    private readonly Button _laterButton = LinkButton("LaterButton", "InviteLater");
    private readonly Button _closeButton = CloseButton();

    /// <summary>What an accepted code brings.</summary>
    internal static SceneObject RewardLine()
    {
        var amount = NumberText(size: 64);
        amount.Text = PersianText.Numeral(RewardCoins);
        return IconValue("coin", amount);
    }

    protected override SceneObject Compose() => Popup(
        Title("InviteEnterTitle"),
        _closeButton,
        Showcase(Icon("gift", 220)),
        Paragraph("InviteEnterExplanation"),
        RewardLine(),
        _inputField,
        Column(12, _recordButton, _laterButton));
}
