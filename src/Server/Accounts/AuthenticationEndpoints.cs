using System.Globalization;
using Microsoft.Extensions.Logging;
using Qorvel.Server.Http;
using Qorvel.Server.Limits;
using Qorvel.Server.Storage;

namespace Qorvel.Server.Accounts;

/// <summary>
/// The first request of a run. Every doubt is answered with 401, after which the game takes a new identity. That, a 204 (once
/// a run) and an answer that names another player than before each sign the game's player out with the files kept aside, but
/// the progress stays, for the player whom the device is known as next, unless the server holds that player further.
/// </summary>
internal sealed class AuthenticationEndpoints(Database database, RateLimit newGuests, OwnersNetworks owners)
{
    public void Map(Api api)
    {
        api.Open(HttpMethods.Get, "/Authenticate/AutheticateDevice/{version}/{deviceId}/{zone}",
            request => database.RunAsync(db => ByDevice(db, request)));
        api.Open(HttpMethods.Get, "/Authenticate/LoginAuthentication/{version}/{email}",
            request => database.RunAsync(db => ByCredential(db, request)));
    }

    /// <summary>A device that is new here makes a guest, which one network address may do only so often.</summary>
    private IResult ByDevice(Transaction db, Request request)
    {
        var device = Secrets.Fingerprint(request.Text("deviceId"));
        var guestId = GuestId(device);
        var isNew = db.Number($"SELECT 1 FROM devices WHERE hash = {device}") is null;
        if (isNew && !newGuests.TryTake(request.Network))
            return Answer.Status(Status429TooManyRequests);

        // A known device whose guest is gone from the players becomes a new guest, and its game brings its progress. A guest
        // whose device is gone from the devices is known again by it: the id comes from the device alone.
        var isPlayerMade = db.Execute($"INSERT OR IGNORE INTO players (id, created_at) VALUES ({guestId}, {db.Now})") > 0;
        var isDeviceMade = db.Execute($"INSERT OR IGNORE INTO devices (hash, guest_id) VALUES ({device}, {guestId})") > 0;
        if (isPlayerMade && !isDeviceMade)
            db.Log.LogWarning("The guest {Id} of a known device was missing from the players; it is a new guest now.", guestId);
        else if (isDeviceMade && !isPlayerMade)
            db.Log.LogWarning("The device of the guest {Id} was missing from the devices; it is known again.", guestId);

        var group = int.TryParse(request.Header("Group"), CultureInfo.InvariantCulture, out var index) ? Math.Max(index, -1) : -1;
        return db.Execute($"UPDATE devices SET group_id = {group} WHERE hash = {device} AND NOT retired") > 0
            ? Answer.Json(db.StartSession(new Session(guestId, device)))
            : Answer.Status(Status401Unauthorized);
    }

    private IResult ByCredential(Transaction db, Request request)
    {
        var session = db.CheckCredential(request.LastSegment, request.Header("Pass"));
        owners.Note(session.PlayerId, request.Network);
        return Answer.Json(db.StartSession(session));
    }

    /// <summary>
    /// The same on every server, so a guest survives a lost database. 52 bits stay exact in any JSON reader. Knowing an id
    /// opens nothing, because authentication compares the whole fingerprint.
    /// </summary>
    private static long GuestId(string device) => Convert.ToInt64(device[..13], 16) + 1;
}
