namespace Qorvel.WordGame.Support.Clients;

/// <param name="time">Unix seconds.</param>
public sealed record NetTime(string time = "0");
