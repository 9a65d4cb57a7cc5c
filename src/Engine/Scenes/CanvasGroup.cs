namespace Qorvel.Engine.Scenes;

/// <summary>Fades or disarms an object together with its descendants.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            value = Math.Clamp(value, 0f, 1f);
            if (field != value && IsRunning)
                World.Renderer.Invalidate();

            field = value;
        }
    } = 1;

    /// <summary>When false the controls inside still catch the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through everything inside.</summary>
    public bool BlocksPointer { get; set; } = true;
}
