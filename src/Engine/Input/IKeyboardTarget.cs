using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Input;

/// <summary>Takes typing while it is the <see cref="InputState.Focus"/>.</summary>
public interface IKeyboardTarget : ISceneNode
{
    void OnText(string text);

    void OnKey(Key key);

    /// <summary>The player pressed elsewhere or hit Escape, the object went away, or another target took over.</summary>
    void OnFocusLost();
}
