using Qorvel.Server.Accounts;
using Qorvel.Server.Http;
using Qorvel.Server.Limits;

namespace Qorvel.Server.Referrals;

/// <summary>
/// Invitations. The game pays the friend who enters a code; the server keeps what the code's owner is owed. Guests are cheap
/// to make, so an owner is paid for only a few friends a day, and for one from each network address within a while.
/// </summary>
/// <param name="paidByOwner">Friends paid for, by owner.</param>
/// <param name="paidByNetwork">Friends paid for, by owner and network address, of which one is allowed.</param>
internal sealed class ReferralEndpoints(RateLimit paidByOwner, RateLimit paidByNetwork)
{
    private const int CodeLength = 8;
    private const int CoinsPerFriend = 15;

    public void Map(Api api)
    {
        api.ForPlayer(HttpMethods.Get, "/Referral/ReferralCode/{version}/{guid}/{playerId}", IssueCode);
        api.ForPlayer(HttpMethods.Get, "/Referral/ReferralReward/{version}/{guid}/{playerId}", DeliverReward);
        api.ForPlayer(HttpMethods.Post, "/Referral/PromotePlayer/{version}/{guid}/{playerId}", EnterCode);
    }

    private static IResult IssueCode(PlayerCall call)
    {
        string? code;
        while ((code = OwnCode(call)) is null)
        {
            // Ignored only when another player holds the code, so each turn either ends the loop or draws again; a player
            // without a row would make it turn for ever.
            var candidate = Secrets.NewCode(CodeLength);
            if (call.Db.Execute($"UPDATE OR IGNORE players SET referral_code = {candidate} WHERE id = {call.PlayerId}") == 0
                && call.Db.Number($"SELECT 1 FROM players WHERE referral_code = {candidate}") is null)
                throw new InvalidOperationException($"The player {call.PlayerId} has no row to hold a code.");
        }

        return Answer.Text(code);
    }

    private static IResult DeliverReward(PlayerCall call)
    {
        // The game holds a code from another server. This status makes it fetch a new one.
        if (OwnCode(call) is not { } code)
            return Answer.Status(Status204NoContent);

        var coins = call.Db.Number($"SELECT referral_coins FROM players WHERE id = {call.PlayerId}") ?? 0;
        call.Db.Execute($"UPDATE players SET referral_coins = 0 WHERE id = {call.PlayerId} AND referral_coins > 0");
        return Answer.Json(new ReferralResult((int)coins, code));
    }

    /// <summary>A friend beyond what the owner is paid for is still taken, and cannot enter another code.</summary>
    private IResult EnterCode(PlayerCall call)
    {
        var (db, friendId) = (call.Db, call.PlayerId);
        var code = call.Request.BodyText.Trim().ToUpperInvariant();
        if (db.Number($"SELECT id FROM players WHERE referral_code = {code}") is not { } ownerId)
            return Answer.Status(Status204NoContent);
        if (ownerId == friendId)
            return Answer.Status(Status406NotAcceptable);
        if (db.Execute($"UPDATE players SET referred_by = {ownerId} WHERE id = {friendId} AND referred_by IS NULL") == 0)
            return Answer.Status(Status208AlreadyReported);

        var owner = FormattableString.Invariant($"{ownerId}");
        if (RateLimit.TryTakeAll((paidByOwner, owner), (paidByNetwork, $"{owner} {call.Request.Network}")))
            db.Execute($"UPDATE players SET referral_coins = referral_coins + {CoinsPerFriend} WHERE id = {ownerId}");
        return Answer.Ok;
    }

    private static string? OwnCode(PlayerCall call) =>
        call.Db.Text($"SELECT referral_code FROM players WHERE id = {call.PlayerId}");
}
