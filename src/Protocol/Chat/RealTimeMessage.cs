namespace Qorvel.Protocol;

/// <summary>The envelope of every message on the team channel.</summary>
/// <param name="MethodName">One of <see cref="TeamMethods"/>.</param>
/// <param name="Data">A number, a text, two values joined by an ampersand, or the JSON of a record.</param>
public readonly record struct RealTimeMessage(string MethodName, string Data);
