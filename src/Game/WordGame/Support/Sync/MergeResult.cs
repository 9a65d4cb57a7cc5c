namespace Qorvel.WordGame.Support.Sync;

/// <param name="isLocalChanged">Whether this device had purchases that the server lacked.</param>
public sealed record MergeResult(BusinessSyncData data, bool isLocalChanged);
