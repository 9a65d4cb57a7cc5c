/*
 * Handles referral codes and rewards, feedback to the support, and the configurations fetched from
 * the backend. The methods are thin wrappers over Request. The referral code is the exception: it
 * is kept in the profile after the first fetch, and its text is checked by Code before it is
 * stored.
 */
using System.Text.Json;
using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class FOnlineService
{
    /// <summary>
    /// Code accepts 1 to 32 ASCII letters and digits. Its JsonException makes RequestAsync treat
    /// any other text as an unreadable answer, so the caller gets 417 and nothing is stored.
    /// </summary>
    private const int MaxCodeLength = 32;

    public void RetriveReferralCode(Action? onSuccess, Action<int>? onFailed)
    {
        // The first two cases answer within the call itself, without a request; callers must be
        // ready for that.
        if (!_playerProfile.HasPlayerId)
            onFailed?.Invoke(HttpStatus.Unauthorized);
        else if (_playerProfile.ReferralCode.Length > 0)
            onSuccess?.Invoke();
        else
            Request(() => Read(_backend.GetReferralCode(Token, PlayerId), Code), Store, onFailed);

        void Store(string code)
        {
            _playerProfile.SetReferralCode(code);
            onSuccess?.Invoke();
        }
    }

    /// <summary>The player shares it, and types a friend's: a code is letters and digits alone.</summary>
    /// <exception cref="JsonException">The answer is no code.</exception>
    private static string Code(string text) => text.Length is > 0 and <= MaxCodeLength && text.All(char.IsAsciiLetterOrDigit)
        ? text
        : throw new JsonException("The answer to a request for a referral code is no code of letters and digits.");

    public void CheckReferralReward(Action<ReferralResult>? onSuccess, Action<int>? onFailed) => Request(
        () =>
        {
            var request = _backend.GetReferralReward(Token, PlayerId);
            // The ErrorCode serves as the status, so onSuccess runs only for 200. The second await
            // just reads the finished task again.
            return World.Current.Background.Run(async () => new Answer<ReferralResult>((await request).ErrorCode, await request));
        },
        onSuccess,
        onFailed);

    public void PromotePlayer(string referralCode, Action<string>? onSuccess, Action<int>? onFailed) => Request(
        () => Status(_backend.TryToPromotePlayer(PlayerId, Token, referralCode)), _ => onSuccess?.Invoke(referralCode), onFailed);

    public void ContactUs(string email, string content, Action? onSuccess, Action<int>? onFailed) => Request(
        () => Status(_backend.SendFeedback(PlayerId, Token, email, _vendorManager.MarketId, content)),
        _ => onSuccess?.Invoke(),
        onFailed);

    /// <summary>
    /// A blank answer means there is no configuration, and neither callback runs.
    /// </summary>
    public void TryToCheckAdsConfig(Action<AdsServerConfig>? onSuccess, Action<int>? onFailed) =>
        Request(() => JsonIfAny<AdsServerConfig>(_backend.GetAdsConfig(PlayerId, Token)), IfGiven(onSuccess), onFailed);

    public void TryToSyncRemoteConfigs<T>(Action<T>? onSuccess, Action<int>? onFailed) =>
        Request(() => JsonIfAny<T>(_backend.GetRemoteData(PlayerId, Token)), IfGiven(onSuccess), onFailed);
}
