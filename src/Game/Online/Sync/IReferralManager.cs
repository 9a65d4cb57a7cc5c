namespace Qorvel.Online;

public interface IReferralManager
{
    /// <summary>Asks whether invited friends have earned the player coins, and if so hands them over in a dialog.</summary>
    void GetReferralReward();
}
