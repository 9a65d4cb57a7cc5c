/*
 * Lays a copy over the butterfly, and brings the real counter of moves to the front with a ring
 * around it. ShowGuide borrows the counter and CloseBaseBoard returns it, so both properties have
 * to be set before ShowGuide and the counter kept until the close.
 */
using static Qorvel.Tutorial.Guides.GuideParts;

namespace Qorvel.Tutorial.Guides;

/// <summary>Explains that a butterfly level allows only so many moves.</summary>
public sealed class ReduceMovesGuide : NoviceGuide
{
    private readonly Image _outline = Picture("effects/ring", 260).Colored(Palette.Sunlight);
    private SceneObject _fakeIcon = null!;
    /// <summary>
    /// Where the counter belongs while it is borrowed, and null otherwise.
    /// </summary>
    private (SceneObject? Parent, int Index)? _counterHome;

    /// <summary>The level's own butterfly, which the step's copy covers.</summary>
    public SceneObject? extraWordIconTrans { get; set; }

    /// <summary>The counter of moves, on a level that has one.</summary>
    public SceneObject? MovesWithCollect { get; set; }

    public void ShowGuide()
    {
        if (extraWordIconTrans is { } icon)
            _fakeIcon.Position = icon.Position;

        if (MovesWithCollect is { } counter)
        {
            // Noted before the counter is moved, since its old place could not be read afterwards.
            _counterHome = (counter.Parent, counter.SiblingIndex);
            LevelMaster.instance.JoinHighestUIGroup(counter);
            _outline.Owner.Position = counter.Position;
        }

        _outline.Enabled = true;
        // Recorded as soon as the step is shown, not when it is dismissed.
        UPlayerPrefs.SetBool(PrefKeys.NoviceGuidanceReduceMoves, true);
    }

    public override void CloseBaseBoard()
    {
        // The pattern matches only when a place was noted, so a second close moves nothing.
        if (MovesWithCollect is { } counter && _counterHome is var (parent, index))
        {
            counter.SetParent(parent, keepWorldPlacement: true);
            // Comes after the change of parent, because the index counts among that parent's
            // children.
            counter.SiblingIndex = index;
        }

        (_counterHome, _outline.Enabled) = (null, false);
        base.CloseBaseBoard();
    }

    protected override SceneObject Compose() => Step(
        _fakeIcon = Haloed(Icon("butterfly", 170)).At(0, 200),
        _outline.At(0, 200),
        Bubble(Paragraph("GuideMoves"), GotIt()).At(0, -200));
}
