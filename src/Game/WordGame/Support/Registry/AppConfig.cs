namespace Qorvel.WordGame.Support.Registry;

public static class AppConfig
{
    /// <summary>
    /// The word game needs an encrypted store and a single pointer. The engine offers no other kind of either, so there is
    /// nothing to switch.
    /// </summary>
    public static void Init() { }
}
