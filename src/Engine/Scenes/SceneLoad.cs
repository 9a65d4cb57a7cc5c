namespace Qorvel.Engine.Scenes;

/// <summary>A change of scene that was asked for. It takes place at the beginning of a later frame.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;

    /// <summary>While false the scene stays ready but is not shown.</summary>
    public bool MayActivate { get; set; } = true;

    /// <summary>0 when asked for, 0.9 when ready and held back, 1 when done.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
