/*
 * Supplies the clip player that ShakingItem disables before its wobble, with one clip that grows
 * the letter from nothing.
 */
namespace Qorvel.WordGame.Play.Stage;

public sealed class LetterText : ShakingItem
{
    protected override SceneObject? Compose()
    {
        ani = this.AddClips(new Clip("Show", 0.3f).Scale(this, (0, 0), (0.3f, 1, Ease.OutBack)));
        return null;
    }
}
