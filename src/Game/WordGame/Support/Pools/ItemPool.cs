/*
 * Lends out tiles and takes them back. GetPreCell hands over an active tile, making one if none
 * waits; ReturnPreCell hides and queues it, or destroys it when five are already idle.
 */
namespace Qorvel.WordGame.Support.Pools;

/// <summary>Flying letter tiles, of which only a few are kept idle.</summary>
public sealed class ItemPool(Func<SceneObject> template) : Component
{
    public const int PrecellListCount = 5;

    private readonly Queue<SceneObject> _idle = [];

    public void InitPreCell()
    {
        // Tops up rather than refills: with 2 idle tiles it makes 3.
        while (_idle.Count < PrecellListCount)
            ReturnPreCell(template());
    }

    public SceneObject GetPreCell()
    {
        var tile = _idle.TryDequeue(out var idle) ? idle : Owner.AddChild(template());
        tile.IsActive = true;
        return tile;
    }

    public void ReturnPreCell(SceneObject precell)
    {
        // Adding the tile as a child again brings it back from wherever the borrower had moved it.
        if (_idle.Count >= PrecellListCount)
            precell.Destroy();
        else
            _idle.Enqueue(Owner.AddChild(precell.Hidden()));
    }
}
