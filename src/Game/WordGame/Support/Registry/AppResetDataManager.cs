namespace Qorvel.WordGame.Support.Registry;

/// <summary>A marker for <see cref="ManagerName.AppResetDataManager"/>; resetting is the framework's work.</summary>
public sealed class AppResetDataManager : Component;
