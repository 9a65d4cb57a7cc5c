/*
 * Stores one address in the encrypted preferences and posts it when it is set and again when the
 * component starts. A claim goes through GetCodeGift, which checks the address and the code, shows
 * the wait dialog, posts, and hands the reply to ReadClaim. Exactly one of the two callbacks then
 * gets the outcome. Crediting the coins is left to the caller.
 */
using Qorvel.WordGame.Support.Net;

namespace Qorvel.WordGame.Support.Clients;

/// <summary>Keeps and reports the player's e-mail address, and claims gift codes for it.</summary>
public sealed class EmailGatherManager : Component
{
    private const string EmailKey = "user_input_email";
    /// <summary>
    /// Replies of up to this many characters are not parsed: {"code":1} has exactly 10 and counts
    /// as no reply.
    /// </summary>
    private const int LongestEmptyReply = 10;

    /// <summary>Shown during the next claim, and then forgotten.</summary>
    public WaitDialog? wait { get; set; }

    public string UserEmail
    {
        get => World.EncryptedPreferences.GetString(EmailKey);
        set => World.EncryptedPreferences.SetString(EmailKey, value);
    }

    public string GetEmail() => UserEmail;

    public string GetDeviceId() => "";

    public string? GetFbUserEmail() => null;

    public int GetRewardCoins() => 50;

    /// <summary>The panel that asks for an address is switched off, and so its two operations do nothing.</summary>
    public bool IsEnable() => false;

    public void ShowPanel() { }

    public void CheckToShowPanel() { }

    /// <summary>
    /// Only null is refused. An empty address is stored and uploaded too, after which game starts
    /// are not reported and claims are ignored.
    /// </summary>
    public bool SetUserEmail(string? email)
    {
        if (email is null)
            return false;

        UploadUserEmail(UserEmail = email);
        return true;
    }

    public void UploadUserEmail(string? email)
    {
        if (email is not null)
            PostEmail(WordGameSettings.GATHER_EMAIL_URL, email);
    }

    public void ReportGameStart()
    {
        if (UserEmail.Length > 0)
            PostEmail(WordGameSettings.REPORT_START_URL, UserEmail);
    }

    /// <summary>Without a stored address neither callback is called.</summary>
    public void GetCodeGift(string? code, Action<CodeType, int> doCaim, Action<string> onError)
    {
        if (UserEmail.Length == 0)
            return;

        if (string.IsNullOrEmpty(code))
        {
            onError("code is empty");
            return;
        }

        // Comes before the post because, without a download manager, the error callback runs
        // inside PostRow and must find the dialog already started.
        ShowWait();
        ServerClient.PostRow(
            WordGameSettings.CODE_CLAIM_GIFT_URL,
            LenientJson.Write(new { email = UserEmail, deviceid = GetDeviceId(), bonuscode = code }),
            (text, _) =>
            {
                // Ends the wait before the callbacks run, so that a dialog they assign for another
                // claim is not cleared here.
                EndWait();
                ReadClaim(text, doCaim, onError);
            },
            error =>
            {
                EndWait();
                onError(error);
            });
    }

    public void ShowWait() => wait?.StartWait();

    public void EndWait()
    {
        wait?.EndWait();
        wait = null;
    }

    public bool IsWaitEnd() => wait is null;

    protected override void OnStart()
    {
        this.Subscribe(GlobalEvents.FaceBookUserInfoLoaded, OnUserInfoLoaded);
        ReportGameStart();
    }

    /// <summary>A social profile never replaces the address that the player typed.</summary>
    private void OnUserInfoLoaded() { }

    private static void ReadClaim(string text, Action<CodeType, int> doCaim, Action<string> onError)
    {
        // Stays null for a short text, which skips parsing and so reaches the "respone is null"
        // branch instead of reporting a parse fault. The checks run from the outside in: text,
        // record, code, data. The reply's own type is not consulted, since coins are the only
        // kind.
        CodeClaimGiftResponse? reply = null;
        if (text.Length > LongestEmptyReply && !LenientJson.TryRead(text, out reply, out var fault))
            onError(fault);
        else if (reply is null)
            onError("respone is null");
        else if (reply.code != 200)
            onError(reply.message ?? "");
        else if (reply.data is null)
            onError("respone data is null");
        else
            doCaim(CodeType.coins, reply.data.number);
    }

    /// <summary>
    /// No handlers are passed, so a failed report goes unnoticed by the caller; the spending counts
    /// as 0 while there is no business data.
    /// </summary>
    private void PostEmail(string url, string email) => ServerClient.PostRow(url, LenientJson.Write(
        new { email, deviceid = GetDeviceId(), money = AppFacade.Data.BusinessData?.PlayerCostAllMoneyNums ?? 0 }));
}
