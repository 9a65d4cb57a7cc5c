/*
 * Follows the second level's guide, whose second lesson is the rocket; both lessons guide touches.
 */
namespace Qorvel.Analytic.Tracker;

public sealed class Level2TutorialTracker() : TutorialTracker(TUTORIAL_NAME, Step.ShowRocket_3, Step.ShowRocketDone_4)
{
    public const string TUTORIAL_NAME = "Level2Tutorial";

    protected override bool IsGuiding(Step step) => step is Step.ShowCube_1 or Step.ShowRocket_3;
}
