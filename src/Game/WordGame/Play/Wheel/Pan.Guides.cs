/*
 * Picks at most one guide for the current level when the wheel's appearance routine calls
 * CheckUserGuide, after the letters have been shown. Guides bound to an exact level are tried
 * first, then the swipe lesson, the multi-hint dialog and the half-hint guide. Saved flags keep
 * that check from opening any but the swipe lesson twice.
 */
namespace Qorvel.WordGame.Play.Wheel;

public sealed partial class Pan
{
    private const int MultiHintLevel = 50;

    private static UserGuid Guide => LevelMaster.instance.userGuide;

    /// <summary>Opens the one-time guide that is due on this level, if any.</summary>
    public void CheckUserGuide()
    {
        var level = AppFacade.Data.LevelData.CurrentLevel;
        var hasMetHalfHint = UPlayerPrefs.GetBool(PrefKeys.NoviceGuidanceHalfHint);
        if ((level == 10 && OpenOnce(GuideType.None, PrefKeys.NoviceguidanceRemoveads))
            || (level == 3 && OpenOnce(GuideType.ShuffleAndHint, PrefKeys.NoviceguidanceShuffleandhint))
            || (level == 15 && OpenOnce(GuideType.GuideSpecificHint, PrefKeys.NoviceguidanceSpecifichint)))
            return;

        if (BaseGame.IsLearningToSwipe)
        {
            Guide.InitUserGuide(GuideType.FirstWord);
        }
        else if (level >= MultiHintLevel && !hasMetHalfHint && !UPlayerPrefs.GetBool(PrefKeys.NoviceGuidanceMultiHint))
        {
            // Past level 50 the flag is set with nothing shown: a first check at level 52 uses it
            // up, and only a later check can reach the half-hint branch.
            if (level == MultiHintLevel)
                After(0.5f, ShowMultiHintGuide);
            UPlayerPrefs.SetBool(PrefKeys.NoviceGuidanceMultiHint, true);
        }
        else if (!hasMetHalfHint && AppFacade.Data.SkillData.IsHintHalfTime())
        {
            Guide.InitUserGuide(GuideType.HalfHint);
            UPlayerPrefs.SetBool(PrefKeys.NoviceGuidanceHalfHint, true);
        }
    }

    public void TestSpecificHint() => Guide.InitUserGuide(GuideType.GuideSpecificHint);

    private static void ShowMultiHintGuide() =>
        DialogController.instance?.ShowDialog(DialogType.MultiHintGuideDialog, DialogShow.REPLACE_CURRENT);

    /// <summary>
    /// Callers test the level first, so a flag is used up only on its own level; false lets the
    /// later checks run.
    /// </summary>
    private bool OpenOnce(GuideType type, string flag)
    {
        if (World.EncryptedPreferences.GetBool(flag))
            return false;

        Guide.InitUserGuide(type);
        World.EncryptedPreferences.SetBool(flag, true);
        return true;
    }
}
