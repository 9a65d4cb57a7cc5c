namespace Qorvel.WordGame.Support.Buttons;

/// <summary>A gear that unfolds further buttons, and folds them away again. Only the Android look is shown here.</summary>
/// <param name="settingAndroid">Carries the clips, which answer to the switch "IsPlay".</param>
/// <param name="androidObjs">The buttons it unfolds.</param>
public sealed class ButtonSetting(SceneObject settingAndroid, SceneObject settingIOS, IReadOnlyList<SceneObject> androidObjs)
    : Component
{
    private const string IsPlay = "IsPlay";

    private ClipPlayer? animator;

    public static void SetObjectsActive(IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var each in objects)
            each.IsActive = active;
    }

    public void OnClick()
    {
        if (animator is null)
            return;

        var unfolds = !animator.GetBool(IsPlay);
        SetObjectsActive(androidObjs, unfolds);
        animator.SetBool(IsPlay, unfolds);
    }

    protected override void OnStart()
    {
        settingIOS.IsActive = false;
        settingAndroid.IsActive = true;
        animator = settingAndroid.Get<ClipPlayer>();
    }
}
