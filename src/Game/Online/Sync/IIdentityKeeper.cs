namespace Qorvel.Online;

/// <summary>The host's care for the device's identity, which on a phone would never change or go missing.</summary>
public interface IIdentityKeeper
{
    /// <summary>Called once, when the profile is complete and before the first authentication.</summary>
    void Watch(IPlayerProfile profile, IEventManager events);
}
