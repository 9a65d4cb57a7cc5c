namespace Qorvel.WordGame.Support.Events;

/// <summary>A handler or a raise does not fit the handlers that its event already has.</summary>
public sealed class EventException(string message, Exception? innerException = null) : Exception(message, innerException);
