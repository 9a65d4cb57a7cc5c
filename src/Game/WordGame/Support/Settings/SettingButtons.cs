namespace Qorvel.WordGame.Support.Settings;

/// <summary>Takes the social login, which the game does not offer, out of a list of settings.</summary>
public sealed class SettingButtons(SceneObject fbButton) : Component
{
    protected override void OnStart()
    {
        this.Subscribe(GlobalEvents.FaceBookLoginedSuccessful, OnLoginSucceeded);
        Run(HideLogin());
    }

    /// <summary>The button stays hidden whatever a social login says.</summary>
    private static void OnLoginSucceeded() { }

    private IEnumerable<Wait> HideLogin()
    {
        yield return Wait.EndOfFrame;
        fbButton.IsActive = false;
    }
}
