/*
 * Builds the login popup from top to bottom and keeps the controls that Initialization wires up
 * and validation reads. Compose assigns them while it builds the tree, so they stay null until it
 * has run and Initialization depends on that.
 */
namespace Qorvel.Social;

public sealed partial class LoginScreen
{
    private Button _closeButton = null!;
    private Button _loginButton = null!;
    private Button _registerButton = null!;
    private Button _forgetPasswordButton = null!;
    private InputField _email = null!;
    private InputField _password = null!;

    protected override SceneObject Compose() => Popup(
        Title("Login"),
        _closeButton = CloseButton(),
        Paragraph("AccountLoginStory"),
        _email = EmailField(),
        _password = PasswordField("PasswordField", "AccountPassword"),
        _loginButton = TextButton("LoginButton", "Login", size: ButtonSize.Large),
        _forgetPasswordButton = LinkButton("ForgotPasswordButton", "AccountForgot"),
        Divider(),
        _registerButton = TextButton("NewAccountButton", "AccountNew", Tone.Secondary).Wide(520));
}
