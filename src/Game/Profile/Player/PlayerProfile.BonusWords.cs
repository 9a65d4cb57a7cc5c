using Qorvel.Framework.Storage;

namespace Qorvel.Profile;

public sealed partial class PlayerProfile
{
    public int ExtraProgress { get; private set; }
    public int ExtraTarget { get; private set; } = PROGRESS_TARGET_DEFAULT;

    public void AddExtraWordProgress(int amount)
    {
        ExtraProgress = Math.Max(0, ExtraProgress + amount);
        _world.EncryptedPreferences.SetInt(BonusWordKeys.Of(PlayerId).Progress, ExtraProgress);
    }

    public void SetExtraWordTarget(int input)
    {
        ExtraTarget = input;
        _world.EncryptedPreferences.SetInt(BonusWordKeys.Of(PlayerId).Target, ExtraTarget);
    }

    /// <param name="inheritFrom">Keys whose values stand in for those that the player lacks, and which are then deleted.</param>
    private void LoadExtraWords(long playerId, BonusWordKeys? inheritFrom = null)
    {
        var store = _world.EncryptedPreferences;
        var own = BonusWordKeys.Of(playerId);
        if (inheritFrom is { } old && old != own && store.HasKey(old.Progress))
        {
            store.SetInt(own.Progress, store.GetInt(own.Progress, store.GetInt(old.Progress)));
            store.SetInt(own.Target, store.GetInt(own.Target, store.GetInt(old.Target, PROGRESS_TARGET_DEFAULT)));
            store.DeleteKey(old.Progress);
            store.DeleteKey(old.Target);
        }

        // A chest fills to its target and takes no more words; a target below one word is none yet.
        ExtraTarget = SettingInReach.Int(store, own.Target, PROGRESS_TARGET_DEFAULT, target => target < 1 ? PROGRESS_TARGET_DEFAULT : target);
        ExtraProgress = SettingInReach.Int(store, own.Progress, 0, progress => Math.Clamp(progress, 0, ExtraTarget));
    }
}
