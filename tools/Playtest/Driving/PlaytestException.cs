namespace Qorvel.Playtest.Driving;

/// <summary>What was asked cannot be done in the game as it stands. The message says why.</summary>
public sealed class PlaytestException(string message) : Exception(message);
