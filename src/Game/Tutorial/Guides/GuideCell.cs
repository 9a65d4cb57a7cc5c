namespace Qorvel.Tutorial.Guides;

/// <summary>A square of a demonstration board, which can be revealed and blanked over and over.</summary>
public sealed class GuideCell : Cell
{
    private const float TakeOffDelay = 0.2f;
    private const float FadeSeconds = 0.5f;

    /// <summary>The letter fades in from its take-off for longer than the flight, so that it outlasts a blank at the landing.</summary>
    public void Reveal(SceneObject hintIcon)
    {
        ShowHint(hintIcon, HintType.MultiHint);
        Tween.After(TakeOffDelay, () => letterText.FadeTo(1, FadeSeconds)).BoundTo(this);
    }

    /// <summary>The square takes its colour a moment after its letter has landed, also when it was blanked meanwhile.</summary>
    public override void ShowColor()
    {
        base.ShowColor();
        SetHintShown();
    }

    public void Blank()
    {
        AnswerImageAni.ResetTrigger("Show");
        AnswerImageAni.SetTrigger("Hide");
        letterText.Alpha = 0;
    }
}
