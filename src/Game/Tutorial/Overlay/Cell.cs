namespace Qorvel.Quenlo;

/// <summary>A place that a tutorial can ask the player to tap. It has nothing to do with the crossword's cells.</summary>
public class Cell
{
    /// <summary>In world units.</summary>
    public Vector2 Position { get; set; }

    public virtual void OnInteract() => Log.Warning("This cell has no reaction to a tap.");
}
