/*
 * Ties each listed activity kind to the dialog, icon, texts and tone that present it, in one fixed
 * table that Of searches by kind.
 */
namespace Qorvel.WordGame.Map.Activities;

/// <summary>How a kind of activity presents itself, on its icon, its dialog and its panel.</summary>
public sealed record ActivityLook(
    ActivityEnum Kind, DialogType Dialog, string Icon, string TitleTerm, string RuleTerm, Tone Tone)
{
    public static IReadOnlyList<ActivityLook> All { get; } =
    [
        new(ActivityEnum.Combo, DialogType.ActivityComb, "fire", "ActivityCombo", "ActivityComboRule", Tone.Danger),
        new(ActivityEnum.Coin, DialogType.ActivityCoinDes, "coin", "ActivityCoin", "ActivityCoinRule", Tone.Secondary),
        new(ActivityEnum.Level, DialogType.ActivityLevel, "flag", "ActivityLevel", "ActivityLevelRule", Tone.Royal),
        new(ActivityEnum.ButterFlyGame, DialogType.ActivityButterfly, "butterfly", "ActivityButterfly",
            "ActivityButterflyRule", Tone.Secondary),
    ];

    /// <summary>
    /// First throws when no row matches, as for Rank, so a kind needs its row in All before an
    /// ActivityDialog for it is composed.
    /// </summary>
    public static ActivityLook Of(ActivityEnum kind) => All.First(look => look.Kind == kind);
}
