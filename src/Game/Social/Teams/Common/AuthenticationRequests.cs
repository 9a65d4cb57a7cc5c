namespace Qorvel.Social;

public static class AuthenticationRequests
{
    /// <summary>Asks for an attempt in the next tick, unless one is under way.</summary>
    public static void AuthenticateSoon(this IRefreshProgress refresh)
    {
        if (!refresh.IsAuthenticating)
            refresh.ForceRefreshProgress();
    }
}
