namespace Qorvel.Playtest.Driving;

/// <param name="Name">The clip's file name without its folder and extension, such as "GetCoin".</param>
/// <param name="Frame">The frame of the driver in which it started.</param>
public readonly record struct PlayedSound(string Name, long Frame);
