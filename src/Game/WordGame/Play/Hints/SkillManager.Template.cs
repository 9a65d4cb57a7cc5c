/*
 * Builds the four buttons as children of one backing object, so that HideSkills can switch them
 * together.
 */
namespace Qorvel.WordGame.Play.Hints;

public sealed partial class SkillManager
{
    protected override SceneObject Compose()
    {
        var shuffleButton = IconButton("ShuffleButton", "shuffle", HintBase.ButtonSize);
        shuffleButton.Clicked += () => LevelMaster.instance.gamePtr.pan.Shuffle();
        return _backSkill = new SceneObject("BackSkill").Stretched().Holding(
            shuffle = Place(shuffleButton, PlayPlaces.Shuffle),
            Place(normalHint, PlayPlaces.NormalHint),
            Place(multiHint, PlayPlaces.MultiHint),
            Place(specificHint, PlayPlaces.SpecificHint));
    }

    /// <summary>
    /// Each button starts hidden, so that none shows before InitStatus has checked the player's
    /// level.
    /// </summary>
    private static SceneObject Place(SceneObject button, Vector2 place) => button.At(place.X, place.Y).Hidden();
}
