/*
 * Sends requests for referrals, promotion, feedback and the advertising configuration. Most
 * methods only choose an address and a body and leave the rest to the shared Get, Post and
 * PostText. GetReferralReward goes further: it reads the answer into a ReferralResult whose
 * ErrorCode tells the caller how the request went. GetRemoteData has no request behind it and
 * throws.
 */
using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class CaldraServer
{
    /// <summary>
    /// The templates here share one shape: {0} for Versioned, then the session token and the
    /// player.
    /// </summary>
    private const string REFERRAL_CODE_URL = "Referral/ReferralCode/{0}/{1}/{2}";
    private const string REFERRAL_REWARD_URL = "Referral/ReferralReward/{0}/{1}/{2}";
    private const string PROMOTE_URL = "Referral/PromotePlayer/{0}/{1}/{2}";
    private const string FEEDBACK_URL = "Support/Feedback/{0}/{1}/{2}";
    private const string ADS_CONFIG_URL = "Configuration/GetAdsConfig/{0}/{1}/{2}";

    public Task<RequestResult> GetReferralCode(string sessionToken, long playerId) =>
        Get(() => GetReferralCodeURL(sessionToken, playerId));

    /// <summary>
    /// Ends in one of three ways: the request's own code if it failed, Ok with the data read, or
    /// ExpectationFailed if a successful answer could not be read. Request and reading both run as
    /// background work.
    /// </summary>
    public Task<ReferralResult> GetReferralReward(string sessionToken, long playerId) => World.Current.Background.Run(async () =>
    {
        var answer = await Get(() => GetReferralRewardURL(sessionToken, playerId));
        if (!answer.Success)
            return new ReferralResult { ErrorCode = answer.ResultCode };

        // The code is set after reading, so whatever ErrorCode the body may carry is replaced by
        // Ok.
        if (WireAnswer.TryRead<ReferralResult>(answer.ResultString, out var result))
            return result with { ErrorCode = HttpStatus.Ok };

        // Only an excerpt of the answer is logged, not its whole text.
        Log.Error($"ReferralResult json Deserialize has exception : {WireText.Excerpt(answer.ResultString)}");
        return new ReferralResult { ErrorCode = HttpStatus.ExpectationFailed };
    });

    /// <summary>
    /// The referral code is the posted text; the path names only the player being promoted.
    /// </summary>
    public Task<int> TryToPromotePlayer(long playerId, string sessionToken, string referralCode) =>
        StatusOf(PostText(() => GetPromoteURL(sessionToken, playerId), referralCode));

    /// <summary>
    /// PlayerFeedback takes email, content and market in that order, while this method has the
    /// market before the content. All three are strings, so the compiler would not notice a swap.
    /// </summary>
    public Task<int> SendFeedback(long playerId, string sessionToken, string email, string marketId, string content) =>
        StatusOf(Post(() => GetFeedbackURL(sessionToken, playerId), new PlayerFeedback(email, content, marketId)));

    public Task<RequestResult> GetAdsConfig(long playerId, string sessionToken) =>
        Get(() => GetAdsCongfigURL(sessionToken, playerId));

    /// <summary>
    /// Throws at the call itself, not through a returned task, so a caller that only inspects the
    /// task never gets one.
    /// </summary>
    public Task<RequestResult> GetRemoteData(long playerId, string sessionToken) =>
        throw new NotImplementedException("The backend has no request for remote configuration.");

    private string GetReferralCodeURL(string sessionToken, long playerId) =>
        Versioned(REFERRAL_CODE_URL, sessionToken, playerId);

    private string GetReferralRewardURL(string sessionToken, long playerId) =>
        Versioned(REFERRAL_REWARD_URL, sessionToken, playerId);

    private string GetPromoteURL(string sessionToken, long playerId) => Versioned(PROMOTE_URL, sessionToken, playerId);

    private string GetFeedbackURL(string sessionToken, long playerId) => Versioned(FEEDBACK_URL, sessionToken, playerId);

    private string GetAdsCongfigURL(string sessionToken, long playerId) => Versioned(ADS_CONFIG_URL, sessionToken, playerId);
}
