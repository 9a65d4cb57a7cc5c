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
}
