/*
 * Builds the registration popup and keeps the controls that Initialization wires up and validation
 * reads. The amount shown beside the story is RewardCoins, the same constant that
 * CloseSuccessScreen pays out, so the promise and the payment change together.
 */
namespace Qorvel.Social;

public sealed partial class RegisterationScreen
{
    private Button _closeButton = null!;
    private Button _registerButton = null!;
    private InputField _email = null!;
    private InputField _phone = null!;
    private InputField _password = null!;
    private InputField _repeatPassword = null!;

    protected override SceneObject Compose() => Popup(
        Title("Register"),
        _closeButton = CloseButton(),
        Row(28, Reward("icons/coin", RewardCoins, 130), Paragraph("AccountRegisterStory", 560)),
        _email = EmailField(),
        _phone = PhoneField(),
        _password = PasswordField("PasswordField", "AccountPassword"),
        _repeatPassword = PasswordField("RepeatField", "AccountRepeat"),
        _registerButton = TextButton("RegisterButton", "Register", size: ButtonSize.Large));

    private static InputField PhoneField()
    {
        // The field takes up to 15 digits, while IsInputDataValid accepts exactly 11.
        var field = TextField("PhoneField", "AccountPhone", maxLength: 15);
        field.DigitsOnly = true;
        return field;
    }
}
