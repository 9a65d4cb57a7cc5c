namespace Qorvel.Engine.Input;

public enum Key
{
    /// <summary>A phone's back key; Escape on a desktop.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Paste,

    /// <summary>A key or a mouse button that means nothing of its own.</summary>
    Other,
}
