using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Qorvel.Server.League;

namespace Qorvel.Server;

public sealed record ServerOptions
{
    /// <summary>Holds the database and the outbox. Created, owner-only, when it is missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where to listen; by default on a free loopback port.</summary>
    public IReadOnlyList<string> Urls { get; init; } = ["http://127.0.0.1:0"];

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Gets warnings and errors only, and never a request's address, headers or body.</summary>
    public ILoggerFactory Logging { get; init; } = NullLoggerFactory.Instance;

    /// <summary>The keys that the games sign with; null takes those of <see cref="ServerSettings.Load"/>.</summary>
    public HashUtillity? SigningKeys { get; init; }

    public ServerLimits Limits { get; init; } = new();

    /// <summary>What the league tells the games; it has to match the levels and the version that they play.</summary>
    public LeagueRound League { get; init; } = LeagueRound.Default;

    /// <summary>Settings of the web server itself, which name the certificate of an https address.</summary>
    public IConfiguration? Kestrel { get; init; }
}
