namespace Qorvel.WordGame.Support.Elements;

/// <summary>Moves or fades an element when a panel of one type comes or goes.</summary>
public sealed class ElementAnim(PanelType type, UiElementAnimType animType)
{
    private ISliderBehavior? _ui;

    public void Init(BaseElementUI ui)
    {
        _ui = ui;
        EventDispatcher.AddEventListener(GlobalEvents.MapPanelAnim, Anim);
    }

    public void Destroy() => EventDispatcher.RemoveEventListener(GlobalEvents.MapPanelAnim, Anim);

    public void Anim(PanelType panel, bool inOut)
    {
        if (panel != type || _ui is null)
            return;

        Action step = animType == UiElementAnimType.Move ? inOut ? _ui.MoveIn : _ui.MoveOut : inOut ? _ui.FadeIn : _ui.FadeOut;
        step();
    }
}
