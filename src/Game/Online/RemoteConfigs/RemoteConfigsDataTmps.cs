namespace Qorvel.Online;

/// <summary>No remote setting has a built-in template.</summary>
public static class RemoteConfigsDataTmps;
