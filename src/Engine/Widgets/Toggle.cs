namespace Qorvel.Engine.Widgets;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    /// <summary>Raised by a tap and by <see cref="IsOn"/>, but not by <see cref="SetQuietly"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised by every change; for the look.</summary>
    public event Action<bool>? Switched;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    public void SetQuietly(bool isOn)
    {
        if (_isOn == isOn)
            return;

        _isOn = isOn;
        Switched?.Invoke(isOn);
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
