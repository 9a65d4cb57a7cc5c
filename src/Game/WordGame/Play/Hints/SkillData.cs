/*
 * Prices the hints, keeps their unlocks and passes changes in their counts to the player profile.
 * Base prices and unlocks go to the encrypted store, while the normal, specific and multi counts
 * live in the profile, so Initilize must run before those counts are read or changed. The bee hint
 * differs: its count is held and stored here. Adding hints ends with a global event, by which the
 * buttons learn that a count has changed.
 */
using Qorvel.Engine.Storage;

namespace Qorvel.WordGame.Play.Hints;

/// <summary>The hints' prices, unlocks and sales. Their counts are the profile's, which reports -1 for a locked kind.</summary>
public sealed partial class SkillData : IData
{
    private IPlayerProfile _playerProfile = null!;

    public int NormalHintRemainCount => _playerProfile.GetPowerUpCount(EPowerUpType.Powerup1);

    public int SpecificHintRemainCount => _playerProfile.GetPowerUpCount(EPowerUpType.Powerup2);

    public int MultiHintRemainCount => _playerProfile.GetPowerUpCount(EPowerUpType.Powerup3);

    /// <summary>Reads the price to pay now, and writes the base price; so do the other two costs.</summary>
    public int NormalHintCost
    {
        // The discount applies only when no normal hint is held, and a locked kind's -1 passes
        // that test too. The value read can thus be below the stored base, so adding to this
        // property would save a reduced price as the new base.
        get => Price(Store.GetInt(PrefKeys.NormalhintCost, 50), NormalHintRemainCount < 1 ? GetNormalHintDiscount() : 1);
        set => Store.SetInt(PrefKeys.NormalhintCost, value);
    }

    public int SpecificHintCost
    {
        get => Price(Store.GetInt(PrefKeys.SpecifichintCost, 100), SpecificHintRemainCount < 1 ? GetSpecificHintDiscount() : 1);
        set => Store.SetInt(PrefKeys.SpecifichintCost, value);
    }

    public int MultiHintCost
    {
        // Unlike the other two prices, this one takes the discount even while multi hints are
        // held.
        get => Price(Store.GetInt(PrefKeys.MultihintCost, 280), GetMultiHintDiscount());
        set => Store.SetInt(PrefKeys.MultihintCost, value);
    }

    public bool MultiHintUnlock
    {
        get => Store.GetBool(PrefKeys.Multihintunlock);
        set => Store.SetBool(PrefKeys.Multihintunlock, value);
    }

    public bool BeeHintUnlock { get; set => Store.SetBool("beehintunlock", field = value); }

    public int BeeHintRemainCount { get; set => Store.SetInt("beehint_remain_count", field = value); }

    private static EncryptedPreferences Store => CUtils.Encrypted;

    public void Initilize()
    {
        _playerProfile = CServiceLocator.Require<IPlayerProfile>();
        _loadedAt = CUtils.Now;
        _propSaleManager.Init(this);
    }

    public void AddNormalHintCount(int count) => AddCount(count, EPowerUpType.Powerup1, GlobalEvents.AddNormalHintCount);

    public void AddSpecificHintCount(int count) => AddCount(count, EPowerUpType.Powerup2, GlobalEvents.AddSpecificHintCount);

    public void AddMultiHintCount(int count) => AddCount(count, EPowerUpType.Powerup3, GlobalEvents.AddMultiHintCount);

    public void UseNormalHintCount() => _playerProfile.DeacreasePowerUpCount(EPowerUpType.Powerup1);

    public void UseSpecificHintCount() => _playerProfile.DeacreasePowerUpCount(EPowerUpType.Powerup2);

    public void RemoveMultiHintCount() => _playerProfile.DeacreasePowerUpCount(EPowerUpType.Powerup3);

    public void UnlockMultiHint() => MultiHintUnlock = true;

    public void UnlockBeeHint() => BeeHintUnlock = true;

    public void AddBeeHintCount(int count)
    {
        // Adding bee hints also unlocks them, even when the count added is 0.
        UnlockBeeHint();
        BeeHintRemainCount += count;
        EventDispatcher.TriggerEvent(GlobalEvents.AddBeeHintCount);
    }

    public void RemoveBeeHintCount(int count)
    {
        Log.Info("RemoveBeeHintCount");
        BeeHintRemainCount -= count;
    }

    /// <summary>
    /// The discount is the share still to pay, so 1 means the full price. The cast drops the
    /// fraction: a base of 50 at 0.75 gives 37.5, and the player pays 37.
    /// </summary>
    private static int Price(int basePrice, float discount) => (int)(discount * basePrice);

    /// <summary>
    /// The profile changes before the event goes out, so that a listener which reads the count gets
    /// the new one.
    /// </summary>
    private void AddCount(int count, EPowerUpType kind, string announcement)
    {
        _playerProfile.AddPowerUpCount(count, kind);
        EventDispatcher.TriggerEvent(announcement);
    }
}
