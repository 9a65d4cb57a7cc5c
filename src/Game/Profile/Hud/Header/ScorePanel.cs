/*
 * Turns score events into a gliding bar and lights its stars. FillStarScore sets only the target,
 * Fill, and OnUpdate moves the drawn fraction towards it with the clock. Loading a level resets
 * both and darkens the stars; stars light when OnStarScoreBlast names them, not when the fill
 * passes them.
 */
namespace Qorvel.Profile;

/// <summary>The score bar and its three stars. A star stands where the fill ends when the score reaches it.</summary>
public sealed partial class ScorePanel : Component
{
    /// <summary>Leaves the bar's end empty until the score is perfect.</summary>
    private const float MAPPING_VALUE = 0.95f;

    private readonly StartElement[] _starElement = [new(), new(), new()];
    private readonly SceneObject _leftAnchor = new("LeftAnchor");
    private readonly SceneObject _rightAncher = new("RightAnchor");
    private IAudioManager _audioManager = null!;

    /// <summary>From 0 to 1; what is drawn glides there.</summary>
    public float Fill { get; private set; }
    public IReadOnlyList<StartElement> Stars => _starElement;

    public void Initialization(IEventManager eventManager)
    {
        _audioManager = CServiceLocator.Require<IAudioManager>();
        eventManager.ListenToEvent<float>(ETypeEvent.OnScoreChange, FillStarScore);
        eventManager.ListenToEvent(ETypeEvent.OnGamePlayLoaded, ResetScorePanel);
        eventManager.ListenToEvent<float, float, float>(ETypeEvent.OnStartPositionSet, SetPositionStar);
        eventManager.ListenToEvent(ETypeEvent.OnQuitGamePlay, () => Owner.IsActive = false);
        eventManager.ListenToEvent<int>(ETypeEvent.OnStarScoreBlast, BlastStarScore);
        Owner.IsActive = false;
    }

    /// <summary>
    /// A score of 0.5 fills 0.475, and only exactly 1 fills the whole bar.
    /// </summary>
    public void FillStarScore(float score) => Fill = score == 1 ? 1 : score * MAPPING_VALUE;

    public void ResetScorePanel()
    {
        Owner.IsActive = true;
        // Sets the drawn value as well, so that the bar empties at once instead of gliding back
        // from the last level.
        DrawnFill = Fill = 0;
        foreach (var star in _starElement)
            star.IsLit = false;
    }

    public void SetPositionStar(float star1Normal, float star2Normal, float star3Normal)
    {
        // Uses the same scale as the fill: a star at 0.6 stands 0.57 of the way between the
        // anchors.
        foreach (var (star, normal) in _starElement.Zip([star1Normal, star2Normal, star3Normal]))
            star.Owner.Position = Motion.Lerp(_leftAnchor.Position, _rightAncher.Position, normal * MAPPING_VALUE);
    }

    public void BlastStarScore(int starIndex)
    {
        _starElement[starIndex].Blast();
        // Index 0 plays StarsInGame1, so the clips for the next two stars must follow it in the
        // enum.
        _audioManager.PlayOnShotClip(EClipName.StarsInGame1 + starIndex);
    }

    protected override void OnUpdate() => DrawnFill = Motion.Towards(DrawnFill, Fill, World.Clock.Delta);
}
