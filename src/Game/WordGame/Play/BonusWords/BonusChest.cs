namespace Qorvel.WordGame.Play.BonusWords;

/// <summary>The player's bonus-word chest, as the profile keeps it from level to level.</summary>
internal static class BonusChest
{
    public static int Progress => Profile.ExtraProgress;

    public static int Target => Profile.ExtraTarget;

    public static bool IsFull => Progress >= Target;

    /// <summary>What the dialog shows and pays.</summary>
    public static int Reward => AppFacade.Data.ExtraWordData.Tier(Target).DialogReward;

    /// <summary>Those of the current level, in the order they were found.</summary>
    public static string[] FoundWords => AppFacade.Data.PlayerData.GetExtraWords(Profile.PlayerId, Profile.GetCurrentLevel);

    private static IPlayerProfile Profile => CServiceLocator.Require<IPlayerProfile>();

    public static void EnsureTarget()
    {
        if (!CUtils.Encrypted.HasKey(BonusWordKeys.Of(Profile.PlayerId).Target) || Target == 0)
            Profile.SetExtraWordTarget(AppFacade.Data.ExtraWordData.FirstTargetCount);
    }

    /// <param name="foundWords">All of the level's, the new one included.</param>
    public static void CountWord(IEnumerable<string> foundWords)
    {
        EnsureTarget();
        AppFacade.Data.PlayerData.SetExtraWords(Profile.PlayerId, Profile.GetCurrentLevel, [.. foundWords]);
        Profile.AddExtraWordProgress(1);
        AppFacade.Data.PlayerData.TotalExtraAdded++;
    }

    /// <summary>Moves on to the next chest, keeping any words beyond the target.</summary>
    /// <param name="inBox">Claimed by the chest box on the play screen, not in the dialog.</param>
    /// <returns>The coins that the caller now owes the player.</returns>
    public static int Claim(bool inBox)
    {
        var (boxReward, dialogReward, nextTarget) = AppFacade.Data.ExtraWordData.Tier(Target);
        Profile.AddExtraWordProgress(-Target);
        Profile.SetExtraWordTarget(nextTarget);
        return inBox ? boxReward : dialogReward;
    }
}
