using Qorvel.Engine;
using Qorvel.Engine.Storage;
using Qorvel.Engine.Timing;
using Qorvel.Framework.Messaging;
using Qorvel.Host.Devices;
using Qorvel.Online;
using Qorvel.Profile;
using Qorvel.Protocol;

namespace Qorvel.Host.Backend;

/// <summary>
/// When the device has to become another one, the progress first becomes nobody's, and the next authentication compares it
/// with the new player's in the usual way. Whatever signs the player out keeps the progress as it was beside it, and none of
/// the login.
/// </summary>
internal sealed class IdentityKeeper(HostDevice device, PrivateFolder folder) : IIdentityKeeper
{
    private const string Suffix = "signed-out";

    /// <summary>The first copy of each, which most likely holds the most, stays; later ones take turns in the last place.</summary>
    private const int KeptCopies = 3;

    /// <summary>
    /// The device's id, the encrypted preferences, and every record of the progress. The login, its session, its password
    /// and that password's keys are not among them: signing out ends the login, and a copy put back would sign in again. The
    /// account stays on the server, and its e-mail and password sign the player in again.
    /// </summary>
    private static readonly string[] KeptFiles =
    [
        HostDevice.IdFile, "prefs.json", "prefs.key", Record(PlayerProfile.PLAYER_DATA_GAME_NAME),
        Record(PlayerProfile.PLUS_SAVE_FILE_NAME), Record(PlayerProfile.PLAYER_META_GAME_NAME), Record(PlayerProfile.LIVE_DATA_FILE_NAME),
    ];

    private IPlayerProfile? _profile;
    private bool _isRefusedByServer, _isRepeatedRefusalTold;

    public void Watch(IPlayerProfile profile, IEventManager events)
    {
        _profile = profile;
        if (!device.IsIdKnown)
        {
            var lost = $"{HostDevice.IdFile} was lost or damaged, so this computer counts as a new device";
            if (profile.HasPlayerId || profile.NormalizedGameData().PlayerId != 0)
                KeepLoginAside(lost);
            else if (profile.Email.Length > 0)
            {
                // Nothing of such a login is tied to the device, so the new device keeps it.
                KeepAside($"{lost}; the login holds an e-mail but no player id, and stays as it is");
            }

            StartAnew(profile, () => _ = device.Id);
        }

        events.ListenToEvent(ETypeEvent.OnPlayerLogout, () => World.Current.Guard(device.RenewId));
        events.ListenToEvent<PlayerServerData, int>(ETypeEvent.OnPlayerAuthenticate, (_, _) => CarryBonusWordsOver(profile));
        events.ListenToEvent<int>(ETypeEvent.OnPlayerAuthenticationFailed, status =>
        {
            if (status != HttpStatus.Unauthorized)
                return;

            // A server that refuses every device would otherwise sign out a new one at each attempt.
            if (_isRefusedByServer)
            {
                if (!_isRepeatedRefusalTold)
                    folder.LogWarning("The server again refuses this device or its login; the game signs out once a run, and goes on trying.");
                _isRepeatedRefusalTold = true;
                return;
            }

            _isRefusedByServer = true;
            SignOut("the server does not accept this device or its login; the game goes on as a new guest, progress kept");
        });
    }

    public void SignOut(string reason)
    {
        KeepLoginAside(reason);
        if (_profile is { } profile)
            StartAnew(profile, device.RenewId);
    }

    public void KeepLoginAside(string reason) => KeepAside($"The player is signed out because {reason}",
        _profile is { Email.Length: > 0 } ? " The account signs in again by its e-mail and password." : "");

    /// <param name="what">What happens, as the first sentence of the line.</param>
    /// <param name="after">Empty, or a sentence that begins with a space.</param>
    private void KeepAside(string what, string after = "")
    {
        var copies = KeptFiles.Select(name => folder.CopyAside(name, Suffix, KeptCopies)).OfType<string>().ToList();
        folder.LogWarning(copies.Count == 0
            ? $"{what}.{after}"
            : $"{what}. The progress as it was is kept as {string.Join(", ", copies)}.{after}");
    }

    /// <summary>The id changes last, so that a crash half way is mended by the next start.</summary>
    private static void StartAnew(IPlayerProfile profile, Action changeId)
    {
        if (profile.HasPlayerId || profile.NormalizedGameData().PlayerId != 0)
        {
            profile.RefreshGamePlayerId(0, isUpdateGameData: true);
            profile.ClearTeamData();
            profile.SetReferralCode("");
            profile.CleanPlayerCookie();
            CarryBonusWordsOver(profile);
            if (!profile.SaveGameData())
                return;
        }

        World.Current.Background.Run(changeId).Forget();
    }

    private static string Record(string name) => $"{name}.bin";

    /// <summary>They are stored under the player's id, so they must be written again whenever that may have changed.</summary>
    private static void CarryBonusWordsOver(IPlayerProfile profile)
    {
        profile.AddExtraWordProgress(0);
        profile.SetExtraWordTarget(profile.ExtraTarget);
    }
}
