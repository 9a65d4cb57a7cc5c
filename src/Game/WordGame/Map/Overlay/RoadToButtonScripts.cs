/*
 * Narrows one face to nothing, then widens the other, and swaps their roles each round. With the
 * defaults a round lasts 1.1 seconds: 0.5 of rest and two halves of 0.3.
 */
namespace Qorvel.WordGame.Map.Overlay;

/// <summary>Flips between two faces of a button, for ever.</summary>
public sealed class RoadToButtonScripts(SceneObject RoadToXButton1, SceneObject RoadToXButton2) : Component
{
    public float waitTime { get; init; } = 0.5f;
    public float durationTime { get; init; } = 0.3f;

    protected override void OnStart() => Run(Alternate());

    private IEnumerable<Wait> Alternate()
    {
        for (var (front, back) = (RoadToXButton1, RoadToXButton2); ; (front, back) = (back, front))
        {
            yield return Wait.Seconds(waitTime);
            front.ScaleXTo(0, durationTime);
            // Delayed by the first half, so the two faces never overlap.
            back.ScaleXTo(1, durationTime).Delay(durationTime);
            yield return Wait.Seconds(2 * durationTime);
        }
    }
}
