/*
 * Lays a haloed copy over the chest's icon and lifts the real chest above the veil until the step
 * is disabled. InitGuide has to come before that, because OnDisable lowers the chest that it
 * stored.
 */
using static Qorvel.Tutorial.Guides.GuideParts;

namespace Qorvel.Tutorial.Guides;

/// <summary>Explains the chest while the player's first bonus word flies into it.</summary>
public sealed class BonusGuide : NoviceGuide
{
    private SceneObject _fakeExtraWordIcon = null!;
    private ExtraWordComponent _chest = null!;

    public void InitGuide(ExtraWordComponent chest)
    {
        _chest = chest;
        _fakeExtraWordIcon.Position = chest.Icon.Position;
        Highlight(chest, true);
    }

    protected override SceneObject Compose() => Step(
        _fakeExtraWordIcon = Haloed(Picture("chests/bonus-closed", 150)),
        Bubble(Heading("GuideBonusTitle"), Paragraph("GuideBonus"), GotIt()).At(0, -500));

    protected override void OnDisable() => Highlight(_chest, false);
}
