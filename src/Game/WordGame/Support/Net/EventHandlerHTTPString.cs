namespace Qorvel.WordGame.Support.Net;

public delegate void EventHandlerHTTPString(string text, IReadOnlyDictionary<string, string> responseHeaders);
