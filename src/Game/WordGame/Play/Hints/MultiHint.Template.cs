/*
 * Composes the multi-hint button with a lock on its face, which CheckRemainCount shows or hides,
 * and a hidden glow that MultiHintClick switches on.
 */
namespace Qorvel.WordGame.Play.Hints;

public sealed partial class MultiHint
{
    private static readonly Color LockedTint = new(0.45f, 0.5f, 0.65f);

    protected override SceneObject Compose()
    {
        var button = ComposeButton("MultiHintButton", "hint-multi", MultiHintClick);
        button.Face!.AddChild(_unlockImage = Icon("lock", 64).At(Anchor.Bottom, 0, 10));
        return Owner.Holding(_hintClickEffect = Glow(360).Holding(Flourish.Glitter(220, 220)).Hidden(), button);
    }
}
