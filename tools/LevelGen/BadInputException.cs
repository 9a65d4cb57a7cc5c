namespace Qorvel.LevelGen;

/// <summary>Input that the tool refuses. The message is complete and is shown to the user as it stands.</summary>
public sealed class BadInputException(string message) : Exception(message)
{
    public static BadInputException ForLevel(int number, string reason) => new($"Level {number}: {reason}.");
}
