using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Widgets;

/// <summary>Something the player operates. It catches the pointer over its object's rectangle and needs no picture.</summary>
public abstract class Control : Component
{
    /// <summary>For a look that differs while the control does not answer.</summary>
    public event Action<bool>? InteractableChanged;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    public override bool CatchesPointer => true;

    /// <summary>Running and interactable, with no canvas group above that forbids it.</summary>
    public bool TakesInput
    {
        get
        {
            for (var node = Owner; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return IsRunning && Interactable;
        }
    }
}
