namespace Qorvel.Tutorial.Guides;

/// <summary>A square of a demonstration board, which can be revealed and blanked over and over.</summary>
public sealed class GuideCell : Cell
{
    public void Reveal(SceneObject hintIcon)
    {
        ShowHint(hintIcon, HintType.MultiHint);
        SetHintShown();
    }

    public void Blank()
    {
        AnswerImageAni.ResetTrigger("Show");
        AnswerImageAni.SetTrigger("Hide");
        HideText();
    }
}
