/*
 * Builds the web application from ServerOptions and starts it listening. Build checks the
 * addresses before it sets up Kestrel, logging, routing and websockets, and ListenAsync starts an
 * application so built and returns where it listens. A bad address surfaces as a FormatException
 * and a failed start as an IOException, the two kinds that ServerCommand turns into a message and
 * an exit code. Loggers and process signals stay with the caller.
 */
using System.Net.Sockets;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Qorvel.Server.Http;

namespace Qorvel.Server.Hosting;

/// <summary>Kestrel with routing and websockets and nothing else: it reads no file and no variable of its own.</summary>
internal static class WebServer
{
    public static WebApplication Build(ServerOptions options)
    {
        var addresses = options.Urls.Select(ParseAddress).ToArray();
        if (addresses.Length == 0)
            throw new FormatException("There is no address to listen on.");

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls([.. options.Urls]).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Api.MaxBodyBytes;
            if (options.Kestrel is { } settings)
                kestrel.Configure(settings);
        });
        // UseKestrelCore leaves HTTPS out, so without this call an https address would fail when
        // the server starts.
        if (addresses.Any(address => address.Scheme == Uri.UriSchemeHttps))
            builder.WebHost.UseKestrelHttpsConfiguration();

        // The framework's other categories write request addresses, which hold tokens and device ids.
        builder.Logging.AddProvider(new BorrowedLoggers(options.Logging))
            .SetMinimumLevel(LogLevel.None)
            .AddFilter("Microsoft.AspNetCore.Server.Kestrel", LogLevel.Error);
        // The host waits at most about a second at shutdown for what is still running, so open
        // websockets cannot hold up the stop for long.
        builder.Services.AddRoutingCore()
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(1));

        var app = builder.Build();
        // Pings that stay unanswered for the timeout end the connection, so a peer that vanished
        // without closing does not keep its link for ever.
        app.UseWebSockets(new WebSocketOptions
        {
            KeepAliveInterval = TimeSpan.FromSeconds(30),
            KeepAliveTimeout = TimeSpan.FromSeconds(60),
        });
        return app;
    }

    public static async Task<Uri[]> ListenAsync(WebApplication app, CancellationToken cancellation)
    {
        try
        {
            await app.StartAsync(cancellation);
            // Read after the start, when a port given as 0 has been replaced by the one that was
            // bound.
            return [.. app.Urls.Select(url => new Uri(url))];
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException or CryptographicException)
        {
            // Gives these failures the type that callers catch; an IOException from Kestrel
            // itself, as for a port already in use, passes through unchanged.
            throw new IOException($"Cannot listen: {error.Message}", error);
        }
    }

    /// <summary>
    /// A final slash is optional, but a path or a query, such as /app, is refused, as is any scheme
    /// other than http and https.
    /// </summary>
    private static Uri ParseAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address is { Scheme: "http" or "https", PathAndQuery: "/" }
            ? address
            : throw new FormatException($"'{url}' is not an address like http://127.0.0.1:5080.");

    /// <summary>Replaces the default lifetime, which would take over the process's signals.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }

    /// <summary>
    /// Hands out loggers of the caller's factory. Dispose does nothing because the application
    /// disposes its providers when it ends, while the factory still belongs to the caller.
    /// </summary>
    private sealed class BorrowedLoggers(ILoggerFactory owner) : ILoggerProvider
    {
        public ILogger CreateLogger(string categoryName) => owner.CreateLogger(categoryName);

        public void Dispose()
        {
        }
    }
}
