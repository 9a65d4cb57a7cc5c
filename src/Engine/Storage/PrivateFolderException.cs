namespace Qorvel.Engine.Storage;

/// <summary>The folder cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class PrivateFolderException(string message, Exception cause) : IOException(message, cause);
