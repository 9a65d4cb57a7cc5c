namespace Qorvel.Engine.Scenes;

/// <summary>Lifts its object and descendants out of the tree's order: groups draw by layer, then by order.</summary>
public class SortingGroup : Component
{
    public const string DefaultLayer = "Default";

    /// <summary>One of <see cref="Rendering.Renderer.SortingLayers"/>.</summary>
    public string Layer { get; set => Change(ref field, value); } = DefaultLayer;

    public int Order { get; set => Change(ref field, value); }

    private void Change<T>(ref T field, T value)
    {
        field = value;
        if (IsRunning)
            World.Renderer.Invalidate();
    }
}
