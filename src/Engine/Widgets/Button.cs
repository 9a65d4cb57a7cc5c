using Qorvel.Engine.Input;
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Widgets;

public class Button : Control, IPressHandler, ITapHandler
{
    private const float PressedScale = 0.93f;
    private const float ScalePerSecond = 1.2f;

    private float _faceScale = 1;

    public event Action? Clicked;

    /// <summary>The child that shrinks under the finger. The button's own scale, and so its touch area, is left alone.</summary>
    public SceneObject? Face { get; set; }

    public bool IsPressed { get; private set; }

    public void ClearListeners() => Clicked = null;

    /// <summary>Acts as if tapped, wherever the pointer is.</summary>
    public virtual void Click() => Clicked?.Invoke();

    void IPressHandler.OnPress(PointerEvent pointer) => IsPressed = TakesInput;

    void IPressHandler.OnRelease(PointerEvent pointer) => IsPressed = false;

    void ITapHandler.OnTap(PointerEvent pointer)
    {
        if (TakesInput)
            Click();
    }

    protected internal override void OnAnimate() =>
        ScaleFace(Motion.Towards(_faceScale, IsPressed ? PressedScale : 1, ScalePerSecond * World.Clock.RealDelta));

    protected override void OnDisable()
    {
        IsPressed = false;
        ScaleFace(1);
    }

    private void ScaleFace(float scale)
    {
        if (scale != _faceScale)
            Face?.Scale = new Vector2(scale);

        _faceScale = scale;
    }
}
