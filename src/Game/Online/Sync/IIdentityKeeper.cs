namespace Qorvel.Online;

/// <summary>The host's care for the device's identity, which on a phone would never change or go missing.</summary>
public interface IIdentityKeeper
{
    /// <summary>Called once, when the profile is complete and before the first authentication.</summary>
    void Watch(IPlayerProfile profile, IEventManager events);

    /// <summary>
    /// Called before the game signs the player out without having been asked to, so that nothing which holds the login is
    /// lost, and the reason is told.
    /// </summary>
    /// <param name="reason">Ends a sentence that begins "The player is signed out because".</param>
    void KeepLoginAside(string reason);

    /// <summary>
    /// Signs the player out without having been asked to, keeping the progress: the files are kept aside as by
    /// <see cref="KeepLoginAside"/>, the login goes, the progress becomes nobody's and the device a new one, so that the
    /// next authentication makes a new guest, who takes the progress over.
    /// </summary>
    /// <param name="reason">As for <see cref="KeepLoginAside"/>.</param>
    void SignOut(string reason);
}
