/*
 * Answers questions about the player's progress and records rewards, shop clicks and reported
 * points. The state lives in the data objects reached through AppFacade, and these methods keep
 * none of their own. Rewards go to the currency or skill data; clicks and points are written back
 * to the business and player data.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Support.Common;

public static partial class CUtils
{
    /// <summary>
    /// Without a data hub the level is null, which matches no number, so the result is false.
    /// </summary>
    public static bool GetContainTargetLevel() =>
        AppFacade.Instance.GetDataManager()?.LevelData.CurrentAbsLevel is 44 or 51 or 61 or 90 or 121 or 147 or 518 or 529 or 539;

    public static bool Is13LevelAndShowGUid() =>
        AppFacade.Data.LevelData.CurrentAbsUnlockLevel == 13 && !Encrypted.GetBool(PrefKeys.NoviceguidanceNewsubworld);

    /// <summary>The first activity of a kind that is running now.</summary>
    public static ActivityItemData? GetNecessaryData(ActivityEnum type) =>
        AppFacade.Data.CurrentActivityData.ActivityData.activitys.Values
            .FirstOrDefault(activity => activity.Is(type) && activity.GetActivitysProgress().showIcon);

    /// <summary>Credits a tier's reward. A sale lasts an hour whatever the amount, and an unknown kind gives nothing.</summary>
    public static void ActivitysRewardGifts(int id, int numbs)
    {
        var data = AppFacade.Data;
        // The cast accepts any number; one without a case falls through the switch and changes
        // nothing.
        switch ((ActivityRewardKind)id)
        {
            case ActivityRewardKind.Coins:
                data.CurrencyData.CreditBalance(numbs);
                break;
            case ActivityRewardKind.SpecificHints:
                data.SkillData.AddSpecificHintCount(numbs);
                break;
            case ActivityRewardKind.SpecificHintSale:
                // The amount is ignored here and in the other two sales: numbs of 5 still adds the
                // same single period.
                data.SkillData.AddSpecificHintHalfTime(1, 0);
                break;
            case ActivityRewardKind.MultiHints:
                data.SkillData.AddMultiHintCount(numbs);
                break;
            case ActivityRewardKind.MultiHintSale:
                data.SkillData.AddMultiHintHalfTime(1, 0);
                break;
            case ActivityRewardKind.NormalHints:
                data.SkillData.AddNormalHintCount(numbs);
                break;
            case ActivityRewardKind.NormalHintSale:
                data.SkillData.AddHintHalfTime(1, 0);
                break;
        }
    }

    /// <summary>
    /// A combo's picture is named after the combination; any other quest's is named after its type.
    /// </summary>
    public static string GetEventQuestImageName(string type, string combName) => type == "COMBO" ? combName : type;

    public static void RecordPlayerClickIap(string productID)
    {
        if (AppFacade.Data.BusinessData is not { } business)
            return;

        // A product's first click finds no entry, reads as 0 and is stored as 1. Each click is
        // saved at once.
        business.PlayerClickItems[productID] = business.PlayerClickItems.GetValueOrDefault(productID) + 1;
        business.SavePlayerClickItems();
    }

    public static string GetCountryCode() => AppFacade.Data.BusinessData?.CountryCode ?? "";

    public static bool TriggeOnSalerActionTime() => false;

    /// <summary>True until the point has been asked for with <paramref name="save"/> set.</summary>
    public static bool CanReportCurrentPoint(string pointName, bool save)
    {
        var player = AppFacade.Data.PlayerData;
        // Names are kept as "a,b," and compared whole, so "level1" is not taken for "level12". A
        // name must not contain a comma, or its stored pieces would never match it. An empty name
        // is always refused, because splitting leaves an empty last piece.
        if (player.PlayerPreserve.Split(',').Contains(pointName))
            return false;

        // Asking without save leaves the list alone, so the same point can be asked for again.
        if (save)
            player.PlayerPreserve += $"{pointName},";

        return true;
    }
}
