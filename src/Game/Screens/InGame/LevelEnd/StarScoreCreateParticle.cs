/*
 * Animates the stars of a finished level. Compose builds one clip in which each star drops in
 * turn, and the clip's end starts a chain of delayed calls that switches on the lights. Award
 * plays that clip and shows the earned stars, and RestartScript must clear the previous result
 * first. The clip runs over unearned stars too, but they are inactive and Land skips them.
 */
namespace Qorvel.Screens.InGame;

/// <summary>The level end popup's stars: those earned drop into their places, then a light passes over the places in turn.</summary>
public sealed class StarScoreCreateParticle : Component
{
    private const float DropSeconds = 0.28f;
    /// <summary>
    /// Slightly longer than a drop, so one star lands before the next starts: the first lands at
    /// 0.28 s and the second starts at 0.33 s.
    /// </summary>
    private const float DropInterval = 0.32f;

    private SceneObject[] _stars = [];
    private SceneObject[] _lights = [];
    private ClipPlayer _starsAnimation = null!;
    /// <summary>
    /// The index of the next light to switch on.
    /// </summary>
    private int _count;

    public int ShownStars => _stars.Count(star => star.IsActive);

    /// <summary>
    /// Counts lights that are really in view, so it gives 0 while a parent is inactive.
    /// </summary>
    public int ShownLights => _lights.Count(light => light.IsActiveInScene);

    public void Award(int starCount)
    {
        _starsAnimation.Play();
        // A count of 2 shows the left and middle stars; 0 or less shows none, and 3 or more shows
        // all three.
        foreach (var (index, star) in _stars.Index())
            star.IsActive = index < starCount;
    }

    public void RestartScript()
    {
        _count = 0;
        foreach (var piece in _stars.Concat(_lights))
            piece.IsActive = false;
    }

    public void ShowLightOnStar()
    {
        // Lights come on at 0, 0.8 and 2.2 s after the clip ends. The fourth call, at 3.0 s, finds
        // the count at 3, resets it and schedules nothing more, which ends the chain. The lights
        // stay on and repeat by their own looping clip.
        if (_count == _lights.Length)
            _count = 0;
        else
            CServiceLocator.Require<ITaskManager>().StartDelayTask(ShowLightOnStar, _count == 1 ? 1.4 : 0.8);

        _lights[_count++].IsActive = true;
    }

    protected override void OnEnable() => RestartScript();

    protected override SceneObject Compose()
    {
        var arc = LevelLook.StarArc();
        // A copy, so the indices keep their left-to-right order even after BringToFront moves a
        // place.
        var places = arc.Children.ToArray();
        // A light stands beside its star, not on it, so that it passes over the places of stars not earned too.
        _stars = [.. places.Select(place => place.AddChild(Icon("star", place.Width)).Owner)];
        _lights = [.. places.Select(place => place.AddChild(Light(place.Width)))];

        // For three stars this is 3 × 0.32 + 0.2 = 1.16 s, enough for the last one, which lands at
        // 0.92 s and settles at 1.08 s.
        var clip = new Clip("Stars", _stars.Length * DropInterval + 0.2f);
        foreach (var (index, star) in _stars.Index())
        {
            // For index 1 this gives a start of 0.33 s and a landing of 0.6 s.
            var (start, landing) = (index * DropInterval + 0.01f, index * DropInterval + DropSeconds);
            clip.Alpha(star, (0, 0), (start, 0), (start + 0.1f, 1))
                .Scale(star, (start, 1.5f), (landing, 0.9f, Ease.InQuad), (landing + 0.16f, 1, Ease.OutBack))
                .Rotate(star, (start, -50), (landing, 0))
                .At(start, places[index].BringToFront)
                .At(landing, () => Land(index));
        }

        _starsAnimation = Owner.AddClips(clip.At(clip.Length, ShowLightOnStar));
        return Owner.Sized(arc.Width, arc.Height).Holding(arc);
    }

    private static SceneObject Light(float starSize)
    {
        var glint = Picture("effects/sparkle", starSize * 0.46f).At(starSize * 0.16f, starSize * 0.2f);
        // Visible for 0.7 s of each 3 s loop. That period matches the round of delays in
        // ShowLightOnStar, so the lights keep flashing in turn.
        glint.Owner.AddClips(new Clip("Glint", 3)
            .Scale(glint, (0, 0), (0.25f, 1, Ease.OutQuad), (0.7f, 0, Ease.InQuad))
            .Rotate(glint, (0, 0), (0.7f, -90))
            .Looping()).StartingWith("Glint");
        return glint.Named("Light");
    }

    private void Land(int index)
    {
        if (!_stars[index].IsActive)
            return;

        // Relies on the star sounds following StarsInGame1 in the enum, one for each place.
        CServiceLocator.Require<IAudioManager>().PlayOnShotClip(EClipName.StarsInGame1 + index);
        Flourish.Sparkles(Owner, _stars[index].Position, reach: 230);
    }
}
