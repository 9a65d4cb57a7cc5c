namespace Qorvel.WordGame.Support.Buttons;

/// <summary>A gear that unfolds further buttons, and folds them away again.</summary>
/// <param name="animator">Answers to the triggers "open" and "close".</param>
public sealed class ButtonSetting(ClipPlayer animator, IReadOnlyList<SceneObject> unfolded) : Component
{
    public bool IsPlay { get; private set; }

    public static void SetObjectsActive(IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var each in objects)
            each.IsActive = active;
    }

    public void OnClick()
    {
        IsPlay = !IsPlay;
        SetObjectsActive(unfolded, IsPlay);
        animator.SetTrigger(IsPlay ? "open" : "close");
    }
}
