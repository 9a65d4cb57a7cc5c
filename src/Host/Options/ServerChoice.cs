namespace Qorvel.Host.Options;

/// <summary>Which backend the game talks to.</summary>
public sealed record ServerChoice
{
    private ServerChoice()
    {
    }

    public static ServerChoice Embedded { get; } = new() { IsEmbedded = true };

    public static ServerChoice None { get; } = new();

    public bool IsEmbedded { get; private init; }

    /// <summary>Set only for a server that runs on its own.</summary>
    public Uri? Url { get; private init; }

    public static ServerChoice At(Uri url) => new() { Url = url };
}
