using System.Globalization;
using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class CaldraServer
{
    private const string PasswordHeader = "Pass";

    public Task<RequestResult> AuthenticateByDevice(string uniqueId, bool isShopOpen, string marketId, int abIndex) => Get(
        $"Authenticate/AutheticateDevice/{Version}/{uniqueId}/Iran",
        ("device", _device.Model),
        ("ShopState", isShopOpen ? "1" : "0"),
        ("MarketId", marketId),
        ("Group", abIndex < 0 ? "" : abIndex.ToString(CultureInfo.InvariantCulture)));

    public Task<RequestResult> AuthenticateByUserName(string email, string password) =>
        Get($"Authenticate/LoginAuthentication/{Version}/{email}", (PasswordHeader, password));

    public Task<RequestResult> SigninPlayer(string sessionToken, PlayerSigninData signinData) =>
        Post($"Authenticate/Signin/{Version}/{_device.Id}/{sessionToken}", signinData);

    public Task<RequestResult> LoginUser(string sessionToken, string password, PlayerLoginData loginData) =>
        Post($"Authenticate/Login/{Version}/{sessionToken}", loginData, (PasswordHeader, password));

    public Task<RequestResult> LogoutUser(string email, string password, long playerId, string sessionToken) =>
        Get($"Authenticate/Logout/{Version}/{sessionToken}/{playerId}/{email}", (PasswordHeader, password));

    public Task<int> ForgotPassword(string email, long playerUserId, string sessionToken) =>
        StatusOf(Get($"Authenticate/ForgotPassword/{Version}/{sessionToken}/{playerUserId}/{email}"));

    public Task<int> SendNikeName(long playerId, string sessionToken, string name) =>
        StatusOf(PostText($"Authenticate/SetNikeName/{Version}/{sessionToken}/{playerId}", name));

    public Task<RequestResult> GetReferralCode(string sessionToken, long playerId) =>
        Get($"Referral/ReferralCode/{Version}/{sessionToken}/{playerId}");

    public Task<ReferralResult> GetReferralReward(string sessionToken, long playerId) => World.Current.Background.Run(async () =>
    {
        var answer = await Get($"Referral/ReferralReward/{Version}/{sessionToken}/{playerId}");
        if (!answer.Success)
            return new ReferralResult { ErrorCode = answer.ResultCode };

        if (WireJson.TryRead<ReferralResult>(answer.ResultString, out var result))
            return result with { ErrorCode = HttpStatus.Ok };

        Log.Error($"ReferralResult json Deserialize has exception : {WireText.Excerpt(answer.ResultString)}");
        return new ReferralResult { ErrorCode = HttpStatus.ExpectationFailed };
    });

    public Task<int> TryToPromotePlayer(long playerId, string sessionToken, string referralCode) =>
        StatusOf(PostText($"Referral/PromotePlayer/{Version}/{sessionToken}/{playerId}", referralCode));

    public Task<int> SendFeedback(long playerId, string sessionToken, string email, string marketId, string content) =>
        StatusOf(Post($"Support/Feedback/{Version}/{sessionToken}/{playerId}", new PlayerFeedback(email, content, marketId)));

    public Task<RequestResult> GetAdsConfig(long playerId, string sessionToken) =>
        Get($"Configuration/GetAdsConfig/{Version}/{sessionToken}/{playerId}");

    public Task<RequestResult> GetRemoteData(long playerId, string sessionToken) =>
        throw new NotImplementedException("The backend has no request for remote configuration.");
}
