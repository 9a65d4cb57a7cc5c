/*
 * Follows the first level's guide, whose second lesson is the quest; only the cube step guides
 * touches.
 */
namespace Qorvel.Analytic.Tracker;

public sealed class Level1TutorialTracker() : TutorialTracker(TUTORIAL_NAME, Step.ShowQuest_3, Step.ShowQuestDone_4)
{
    public const string TUTORIAL_NAME = "Level1Tutorial";

    protected override bool IsGuiding(Step step) => step is Step.ShowCube_1;
}
