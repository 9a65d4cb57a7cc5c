namespace Qorvel.WordGame.Play.Scoring;

/// <summary>Hands out the flowers made in advance, then new ones. None comes back.</summary>
public sealed class FlyFlowerPool(params IEnumerable<flyFlower> ready)
{
    private readonly Queue<flyFlower> _flyFlowerList = new(ready);

    public flyFlower GetFlyFlower() => _flyFlowerList.TryDequeue(out var flower) ? flower : InitFlyFlower();

    public flyFlower InitFlyFlower() => new();
}
