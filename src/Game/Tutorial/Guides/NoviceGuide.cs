using Qorvel.WordGame.Support.Buttons;

namespace Qorvel.Tutorial.Guides;

/// <summary>One guided step. It covers the play screen, fades in when activated, and deactivates itself after closing.</summary>
public abstract class NoviceGuide : Component
{
    public const float CloseSeconds = 0.2f;

    private ClipPlayer _baseBoardAni = null!;

    public virtual void CloseBaseBoard()
    {
        if (!Owner.IsActiveInScene)
        {
            Owner.IsActive = false;
            return;
        }

        _baseBoardAni.SetTrigger("close");
        Timer.Schedule(this, CloseSeconds, () => Owner.IsActive = false);
    }

    /// <summary>Ends the step at once, also in the middle of its closing.</summary>
    public void ResetAnimatorStatus()
    {
        _baseBoardAni.ResetTrigger("close");
        Owner.IsActive = false;
    }

    protected static void Request(GuideType type) => LevelMaster.instance.userGuide.InitUserGuide(type);

    protected static void ShowSkills(bool show) => EventDispatcher.TriggerEvent(GlobalEvents.HideSkills, show);

    protected static SceneObject GotIt() => TextButton("GotItButton", "GotIt").With(new GotItButton());

    protected static void Shift(SceneObject content, float yDistance)
    {
        content.LocalPosition += new Vector2(0, yDistance);
        content.IsActive = true;
    }

    /// <summary>Keeps a copy on a button that may still be sliding into place.</summary>
    protected void Follow(SceneObject copy, SceneObject real) =>
        Tween.Number(0, 10, 5, _ => copy.Position = real.Position).BoundTo(this);

    /// <summary>What every step's template returns.</summary>
    protected SceneObject Step(params SceneObject[] content)
    {
        _baseBoardAni = Owner.AddClips(
            new Clip("show", 0.2f).Alpha(Owner, (0, 0), (0.2f, 1)),
            new Clip("close", CloseSeconds).Alpha(Owner, (0, 1), (CloseSeconds, 0))).StartingWith("show");
        return Owner.With(new SortingGroup { Order = GuideParts.StepOrder }).Holding(content);
    }
}
