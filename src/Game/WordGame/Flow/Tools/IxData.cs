namespace Qorvel.WordGame.Flow.Tools;

/// <summary>The payload of an answer that carries nothing.</summary>
public sealed record IxData;
