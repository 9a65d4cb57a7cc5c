namespace Qorvel.WordGame.Support.Canvases;

/// <summary>Shifts a layout once, at its start, and only on the tall screen with a notch.</summary>
public abstract class NotchAdapter : Component
{
    public Vector2 Screen { get; init; } = Viewport.Size;

    /// <summary>Objects that the layout lacks are passed over.</summary>
    public static void Raise(float distance, params IEnumerable<SceneObject?> objects)
    {
        foreach (var each in objects)
            each?.LocalPosition += new Vector2(0, distance);
    }

    protected abstract void Adapt();

    protected override void OnStart()
    {
        if (CUtils.IsIphoneX(Screen))
            Adapt();
    }
}
