/*
 * Builds one clip each for one, two and three stars, and the two sets of stars they need. A clip
 * moves the entries of _stars into a row; as each one leaves, it is hidden and MoveStarToBox sends
 * the entry of _copies with the same index on to the chest.
 */
namespace Qorvel.Screens.Menu;

public sealed partial class StarAnimationEvents
{
    private const float StarSpacing = 210;
    private const float StarStagger = 0.16f;
    private const float FirstDeparture = 0.7f;

    private static readonly string[] Triggers = ["OneStar", "TwoStar", "ThreeStar"];

    private readonly SceneObject[] _stars = [.. Triggers.Select(_ => Icon("star", FlyingStar.Size).Hidden().Owner)];
    private readonly FlyingStar[] _copies = [.. Triggers.Select(_ => new FlyingStar().Hidden())];
    private ClipPlayer _starAnimator = null!;

    protected override SceneObject Compose()
    {
        _starAnimator = Owner.AddClips([.. Triggers.Select((name, last) => StarsClip(name, last))]);
        return Owner.Holding(_stars).Holding(_copies.Select(copy => copy.Owner));
    }

    /// <summary>The stars spring from the play button into a row, and leave it one by one.</summary>
    private Clip StarsClip(string name, int last)
    {
        // For three stars, last is 2 and the clip runs 1.18 seconds; the third star leaves at
        // 1.02, well inside it.
        var clip = new Clip(name, FirstDeparture + (last + 1) * StarStagger)
            .At(0, () => StarAnimationDoneByIndex(last))
            .At(0, StarChestPlaySound);
        foreach (var (index, star) in _stars.Take(last + 1).Index())
        {
            // Offsets centre the row: three stars get -1, 0 and 1, two get -0.5 and 0.5. With
            // three, the outer stars stand at x -210 and 210, y -210, and the middle one at y
            // -170.
            var (start, offset) = (index * StarStagger, index - last / 2f);
            var place = new Vector2(offset * StarSpacing, -170 - MathF.Abs(offset) * 40);
            clip.Active(star, (0, true), (start + FirstDeparture, false))
                .Move(star, (start, new Vector2(0, -560)), (start + 0.4f, place, Ease.OutCubic))
                .Scale(star, (start, 0), (start + 0.4f, 1, Ease.OutBack))
                .Rotate(star, (start, 120), (start + 0.4f, -12 * offset, Ease.OutCubic))
                .At(start + FirstDeparture, () => MoveStarToBox(index + 1));
        }

        return clip;
    }
}
