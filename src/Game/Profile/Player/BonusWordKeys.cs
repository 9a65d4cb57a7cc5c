using System.Globalization;

namespace Qorvel.Profile;

/// <summary>The encrypted preferences that hold one player's bonus-word counter.</summary>
internal readonly record struct BonusWordKeys(string Progress, string Target)
{
    /// <summary>Where the counter was kept before it belonged to a player.</summary>
    public static BonusWordKeys Unowned => new("extra_progress", "extra_target");

    public static BonusWordKeys Of(long playerId)
    {
        var id = playerId.ToString(CultureInfo.InvariantCulture);
        return new(Unowned.Progress + id, Unowned.Target + id);
    }
}
