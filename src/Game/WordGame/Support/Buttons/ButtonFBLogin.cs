namespace Qorvel.WordGame.Support.Buttons;

/// <summary>The button of a social login, which the game does not offer: neither outcome has an effect.</summary>
public sealed class ButtonFBLogin : MyButton
{
    public void FBLoginSuccess() { }

    public void FBLoginFailed(string error) { }
}
