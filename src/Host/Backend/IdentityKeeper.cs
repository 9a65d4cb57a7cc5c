using Qorvel.Engine;
using Qorvel.Engine.Timing;
using Qorvel.Framework.Messaging;
using Qorvel.Host.Devices;
using Qorvel.Online;
using Qorvel.Profile;

namespace Qorvel.Host.Backend;

/// <summary>
/// The game wipes its progress when the server names another player than the one it is stored under. So when the device has
/// to become another one, the progress first becomes nobody's, and the next authentication compares it in the usual way.
/// </summary>
internal sealed class IdentityKeeper(HostDevice device) : IIdentityKeeper
{
    public void Watch(IPlayerProfile profile, IEventManager events)
    {
        if (!device.IsIdKnown)
            StartAnew(profile, () => _ = device.Id);

        events.ListenToEvent(ETypeEvent.OnPlayerLogout, () => World.Current.Guard(device.RenewId));
        events.ListenToEvent<int>(ETypeEvent.OnPlayerAuthenticationFailed, status =>
        {
            if (status != HttpStatus.Unauthorized)
                return;

            Log.Warning("The server does not accept this device or its login. The game goes on as a new guest, progress kept.");
            StartAnew(profile, device.RenewId);
        });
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

            // Bonus words are stored by player; this carries them over to the nameless one.
            profile.AddExtraWordProgress(0);
            profile.SetExtraWordTarget(profile.ExtraTarget);
            if (!profile.SaveGameData())
                return;
        }

        World.Current.Background.Run(changeId).Forget();
    }
}
