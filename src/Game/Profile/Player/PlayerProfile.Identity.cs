/*
 * Tells who the player is: login, session and password, with the referral, rating and test group
 * choices kept in preferences. The cookie record gives the id, name, email and token, while the
 * password lives in memory and in protected storage, as the record is built to blank it in the
 * copy it saves. AdoptIdentity sets both together. LoadIdentity has to run before the progress is
 * loaded, because that load compares the owner of the progress with PlayerId.
 */
using Qorvel.Protocol;

namespace Qorvel.Profile;

public sealed partial class PlayerProfile
{
    private const string USE_REFERRAL_KEY = "URK";
    private const string REFERRAl_KEY_NAME = "asdasdfadf";
    private const string RateUsKey = "RateUs";
    private const string TestIndexKey = "ABTestIndex";

    private bool _isRateUs;

    public long PlayerId => _playerCookie.Data.PlayerId;
    public bool HasPlayerId => PlayerId > 0;
    public string PlayerNikeName => _playerCookie.Data.AvatarName;
    public string Email => _playerCookie.Data.PlayerUserName;
    public string Password { get; private set; } = "";
    public bool HasLoginInfo => Email.Length > 0 && Password.Length > 0;
    public string SessionToken => _playerCookie.Data.SessionToken;
    public string ZoneId => "Iran";
    public string ReferralCode => _world.Preferences.GetString(REFERRAl_KEY_NAME);
    public bool IsUseReferralCode => _world.Preferences.GetInt(USE_REFERRAL_KEY) == 1;
    public string PlayerTestTag => PlayerTestIndex < 0 ? "NoGroup" : $"Group{PlayerTestIndex}";

    public int PlayerTestIndex
    {
        get => _world.Preferences.GetInt(TestIndexKey, -1, -1, int.MaxValue);
        set => _world.Preferences.SetInt(TestIndexKey, value);
    }

    public bool RateUs
    {
        get => _isRateUs;
        set
        {
            _isRateUs = value;
            _world.Preferences.SetInt(RateUsKey, value ? 1 : 0);
        }
    }

    public void SetNikeName(string playerName) => _playerCookie.Replace(cookie => cookie with { AvatarName = playerName });

    // Every login writes it, and on a busy disk the flush would hold up a frame.
    public void SetPlayerAuthentication(long id, string name, string sessionKey) => _playerCookie
        .ReplaceOnWorker(cookie => cookie with { PlayerId = id, AvatarName = name, SessionToken = sessionKey }).Forget();

    public void CleanPlayerCookie() => AdoptIdentity(default);

    public void SetReferralCode(string referralCode) => _world.Preferences.SetString(REFERRAl_KEY_NAME, referralCode);

    public void SetReferralCodeState(bool state) => _world.Preferences.SetInt(USE_REFERRAL_KEY, state ? 1 : 0);

    public void SetABTestTag(long configsIndex)
    {
        // Stored before the broadcast, because PlayerTestTag reads the index back from
        // preferences: 3 is announced as Group3, a negative index as NoGroup.
        PlayerTestIndex = (int)configsIndex;
        _eventManager?.BroadcastEvent(ETypeEvent.OnPlayerTagChanged, PlayerTestTag);
    }

    private void LoadIdentity(IFileSystem files) => _playerCookie.Load(files, stored =>
    {
        var cookie = stored ?? default;
        var holdsPassword = cookie.PlayerPassword.Length > 0;
        if (holdsPassword)
            StorePassword(cookie.PlayerPassword);
        else
            Password = _world.ProtectedStorage.Password ?? "";

        // Also when the file holds it no more: a run killed as it rewrote the file may have left copies that do.
        files.ForgetSecret(PLAYER_COOKIE_FILE_NAME, Password);
        // True when the file still held the password: the record then counts as changed by its
        // reading.
        return (cookie, holdsPassword);
    });

    private void SetUserAuthentication(string email, string password) =>
        AdoptIdentity(_playerCookie.Data with { PlayerUserName = email, PlayerPassword = password });

    private void PlayerLogin(PlayerServerData serverData, PlayerCookie cookie, int isABTestUser)
    {
        AdoptIdentity(cookie);
        // The extra words are read under the server data's id, while later writes go under
        // PlayerId from the cookie, so both have to name the same player.
        LoadExtraWords(serverData.PlayerId);
    }

    private void AdoptIdentity(PlayerCookie cookie)
    {
        // A cookie with an empty password also wipes the stored one, so a caller that means to
        // keep the password has to pass it along.
        StorePassword(cookie.PlayerPassword);
        _playerCookie.Replace(_ => cookie);
    }

    private void StorePassword(string password)
    {
        Password = password;
        // Empty is stored as null, which LoadIdentity turns back into empty.
        _world.ProtectedStorage.Password = password.Length > 0 ? password : null;
    }
}
