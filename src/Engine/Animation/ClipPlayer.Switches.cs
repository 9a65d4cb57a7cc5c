namespace Qorvel.Engine.Animation;

/// <summary>Named on-off values, as a state machine holds them beside its triggers.</summary>
public sealed partial class ClipPlayer
{
    private readonly Dictionary<string, bool> _switches = [];

    /// <returns>False for a switch never set.</returns>
    public bool GetBool(string name) => _switches.GetValueOrDefault(name);

    /// <summary>A change plays the clip that answers to the switch's new value, if one does.</summary>
    public void SetBool(string name, bool value)
    {
        if (GetBool(name) == value)
            return;

        _switches[name] = value;
        var answer = Clip.SwitchTrigger(name, value);
        if (_clips.Exists(clip => clip.Trigger == answer))
            SetTrigger(answer);
    }
}
