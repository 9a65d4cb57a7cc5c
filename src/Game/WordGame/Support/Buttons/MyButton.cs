namespace Qorvel.WordGame.Support.Buttons;

/// <summary>The behaviour of the <see cref="Button"/> on the same object.</summary>
public class MyButton : Component
{
    /// <summary>Null until the start, and on an object without one.</summary>
    public Button? button { get; private set; }

    public virtual void OnButtonClick() { }

    protected override void OnStart()
    {
        button = Owner.Get<Button>();
        button?.Clicked += OnButtonClick;
    }
}
