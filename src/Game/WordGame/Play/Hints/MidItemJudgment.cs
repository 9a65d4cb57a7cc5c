/*
 * Lists the hint markers and score sprites in flight, which a HintItem leaves as it vanishes. The
 * instance is found by a scene lookup that includes inactive objects, and callers must allow for
 * null.
 */
namespace Qorvel.WordGame.Play.Hints;

/// <summary>The play screen's register of effects that are still in flight.</summary>
public sealed class MidItemJudgment : Component
{
    private static readonly SceneLookup<MidItemJudgment> Lookup = new(includeInactive: true);

    public static MidItemJudgment? instance => Lookup.Value;

    public List<HintItem> activeHintItems { get; } = [];

    public List<AddScoreSprite> activeAddScoreSprite { get; } = [];

    public void RemoveHintItem(HintItem hintItem) => activeHintItems.Remove(hintItem);

    public void RemoveAddScoreSprite(AddScoreSprite addScoreSprite) => activeAddScoreSprite.Remove(addScoreSprite);
}
