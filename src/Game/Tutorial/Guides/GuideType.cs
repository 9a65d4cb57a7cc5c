/*
 * Names the guided steps, so that code can ask for one by value, as NoviceGuide.Request does.
 */
namespace Qorvel.Tutorial.Guides;

public enum GuideType
{
    None,
    FirstWord,
    SecondWord,
    ShuffleAndHint,
    ChallengeWord,
    Bonus,
    BonusBan,
    DailyWord,
    DailyMore,
    GuideSpecificHint,
    HalfHint,
    MultiHint,
    CatchButterfly,
    CatchButterfly2,
    ButterflyLevelTarget,
    ReduceMoves,
    RemoveAds,
    Default,
}
