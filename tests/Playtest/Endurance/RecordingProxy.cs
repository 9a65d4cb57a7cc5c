/*
 * Listens on a free loopback port, notes what it is asked in a queue, sends a copy on to the
 * server and answers with the status and body that come back. The constructor returns once the
 * listener has started, so Address can be read at once. A request is queued before it is passed
 * on, so it shows in Requests even when the server fails to answer.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Qorvel.Playtest.Tests.Endurance;

/// <summary>Passes requests on to a server, and keeps the method, path and body of each.</summary>
internal sealed class RecordingProxy : IDisposable
{
    private readonly HttpClient _server;
    private readonly WebApplication _app;

    public RecordingProxy(Uri server)
    {
        _server = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server };
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        _app = builder.Build();
        // Port 0 lets the system choose; once started, Urls holds the real port.
        _app.Urls.Add("http://127.0.0.1:0");
        _app.Run(PassOnAsync);
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
    }

    public Uri Address => new(_app.Urls.Single());

    public ConcurrentQueue<string> Requests { get; } = [];

    public void Dispose()
    {
        Task.Run(() => _app.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        _server.Dispose();
    }

    private async Task PassOnAsync(HttpContext context)
    {
        var asked = context.Request;
        using var reader = new StreamReader(asked.Body);
        var (path, body) = (asked.Path + asked.QueryString, await reader.ReadToEndAsync());
        Requests.Enqueue($"{asked.Method} {path} {body}");

        using var request = new HttpRequestMessage(new HttpMethod(asked.Method), path) { Content = new StringContent(body) };
        // Headers that belong to content, such as Content-Type, are refused here without an
        // exception, so the copy goes out as the text/plain of StringContent.
        foreach (var (name, values) in asked.Headers)
            request.Headers.TryAddWithoutValidation(name, values.ToString());

        using var answer = await _server.SendAsync(request);
        context.Response.StatusCode = (int)answer.StatusCode;
        await answer.Content.CopyToAsync(context.Response.Body);
    }
}
