namespace Qorvel.WordGame.Support.Net;

public delegate void EventHandlerHTTPString(string text, IReadOnlyDictionary<string, string> responseHeaders);

public delegate void EventHandlerOnError(string error);

public delegate void EventHandlerHTTPTextrue(Sprite texture);

public delegate void EventHandlerHTTPBytes(byte[] bytes);

public delegate void EventHandlerHTTPAssetBundle(DataBundle assetBundle);
