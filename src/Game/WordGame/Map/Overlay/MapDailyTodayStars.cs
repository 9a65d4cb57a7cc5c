/*
 * Shows three stars up to a count: 2 leaves the first two active, 0 or less none.
 */
namespace Qorvel.WordGame.Map.Overlay;

public sealed class MapDailyTodayStars : Component
{
    public IReadOnlyList<SceneObject> stars { get; } = [Icon("star"), Icon("star"), Icon("star")];

    public void ShowStars(int num)
    {
        foreach (var (index, star) in stars.Index())
            star.IsActive = index < num;
    }

    protected override SceneObject Compose() => Row(4, [.. stars]);
}
