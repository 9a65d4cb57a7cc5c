namespace Qorvel.WordGame.Support.Settings;

/// <summary>Takes the social login, which the game does not offer, out of a list of settings.</summary>
public sealed class SettingButtons(SceneObject fbButton) : Component
{
    protected override void OnStart() => Run(HideLogin());

    private IEnumerable<Wait> HideLogin()
    {
        yield return Wait.EndOfFrame;
        fbButton.IsActive = false;
    }
}
