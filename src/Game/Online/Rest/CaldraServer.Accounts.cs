/*
 * Builds and sends the backend's account requests: signing up, logging in and out, password
 * recovery and renaming. Each public method passes a function that builds its address to Get, Post
 * or PostText, and the private URL methods fill the path templates through Versioned. Passwords go
 * as a named pair next to the address, not as part of the path template. Some methods return the
 * whole RequestResult, others reduce it to a status with StatusOf.
 */
using System.Globalization;
using Qorvel.Protocol;

namespace Qorvel.Online;

public sealed partial class CaldraServer
{
    private const string PasswordHeader = "Pass";
    /// <summary>
    /// Callers give Versioned one value fewer than a template has places, because it fills {0}
    /// itself. Here the email lands in {1}.
    /// </summary>
    private const string USER_AUTHENTICATION_URL = "Authenticate/LoginAuthentication/{0}/{1}";
    private const string SIGNIN_URL = "Authenticate/Signin/{0}/{1}/{2}";
    private const string LOGIN_URL = "Authenticate/Login/{0}/{1}";
    private const string LOGOUT_URL = "Authenticate/Logout/{0}/{1}/{2}/{3}";
    private const string FORGOT_PASS_URL = "Authenticate/ForgotPassword/{0}/{1}/{2}/{3}";
    private const string SET_NIKENAME_URL = "Authenticate/SetNikeName/{0}/{1}/{2}";

    // The zone of every player is Iran, so it stands in the template.
    private readonly string DEVICE_AUTHENTICATION_URL = "Authenticate/AutheticateDevice/{0}/{1}/Iran";

    /// <summary>
    /// The shop state is sent as "1" or "0". A negative abIndex means no group and is sent as an
    /// empty text, while 0 is a real group and is sent as "0".
    /// </summary>
    public Task<RequestResult> AuthenticateByDevice(string uniqueId, bool isShopOpen, string marketId, int abIndex)
    {
        var model = _device.Model;
        return Get(
            () => Versioned(DEVICE_AUTHENTICATION_URL, uniqueId),
            ("device", model),
            ("ShopState", isShopOpen ? "1" : "0"),
            ("MarketId", marketId),
            ("Group", abIndex < 0 ? "" : abIndex.ToString(CultureInfo.InvariantCulture)));
    }

    public Task<RequestResult> AuthenticateByUserName(string email, string password) =>
        Get(() => GetUserAuthenticationURL(email), (PasswordHeader, password));

    public Task<RequestResult> SigninPlayer(string sessionToken, PlayerSigninData signinData) =>
        Post(() => GetSigninURL(sessionToken), signinData);

    /// <summary>
    /// The login data is the body and the password its own pair, so neither appears in the path
    /// template.
    /// </summary>
    public Task<RequestResult> LoginUser(string sessionToken, string password, PlayerLoginData loginData) =>
        Post(() => GetLoginURL(sessionToken), loginData, (PasswordHeader, password));

    /// <summary>
    /// The path takes token, player and email, in another order than these parameters. Email and
    /// token are both strings, so the compiler would not notice a swap.
    /// </summary>
    public Task<RequestResult> LogoutUser(string email, string password, long playerId, string sessionToken) =>
        Get(() => GetLogoutURL(sessionToken, playerId, email), (PasswordHeader, password));

    /// <summary>
    /// The caller learns only a status, since StatusOf reduces the answer to an int.
    /// </summary>
    public Task<int> ForgotPassword(string email, long playerUserId, string sessionToken) =>
        StatusOf(Get(() => GetForgotPassURL(sessionToken, playerUserId, email)));

    /// <summary>
    /// The name is posted as text, so the path ends with the player's id.
    /// </summary>
    public Task<int> SendNikeName(long playerId, string sessionToken, string name) =>
        StatusOf(PostText(() => GetSetNikeNameURL(sessionToken, playerId), name));

    private string GetUserAuthenticationURL(string email) => Versioned(USER_AUTHENTICATION_URL, email);

    /// <summary>
    /// Puts the device's id in {1} and the token in {2}; in the login and logout paths the token
    /// comes first.
    /// </summary>
    private string GetSigninURL(string sessionToken) => Versioned(SIGNIN_URL, _device.Id, sessionToken);

    private string GetLoginURL(string sessionToken) => Versioned(LOGIN_URL, sessionToken);

    private string GetLogoutURL(string sessionToken, long playerId, string email) =>
        Versioned(LOGOUT_URL, sessionToken, playerId, email);

    private string GetForgotPassURL(string sessionToken, long playerUserId, string email) =>
        Versioned(FORGOT_PASS_URL, sessionToken, playerUserId, email);

    private string GetSetNikeNameURL(string sessionToken, long playerId) =>
        Versioned(SET_NIKENAME_URL, sessionToken, playerId);
}
