namespace Qorvel.Tutorial;

/// <summary>What a stage does. Those without a comment show nothing and never end by themselves.</summary>
public enum ETutorialStageAction
{
    None,

    /// <summary>Starts the level of the first argument, and ends at once.</summary>
    LoadLevel,

    ShowSameItems,
    ShowSpecificItems,
    ShowGoal,
    ShowPowerUp,

    /// <summary>Locks input for as many milliseconds as the first argument says.</summary>
    LockAndWait,

    /// <summary>Highlights a chest and the flying stars until they have landed.</summary>
    ShowStarCollection,

    /// <summary>Shows the message until it is confirmed, then lets go of the chest and the stars.</summary>
    ShowChest,

    /// <summary>Highlights a chest until the level chest is opened.</summary>
    ShowOpenChest,

    /// <summary>Locks input and shows the message until it is confirmed.</summary>
    ShowBoosts,

    /// <summary>Highlights the daily bonus until it is opened.</summary>
    ShowDaily,

    /// <summary>Asks for an invitation code, until that screen closes.</summary>
    RefillCodeRegister,
}
