/*
 * Runs the bundle directory client against a small local server that records the request body and
 * answers with the request's path in quotes. It covers the answer's text, the error flag, the JSON
 * sent, and what the blocking and the async calls do once the server has stopped.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Qorvel.Quenlo;
using static Qorvel.Quenlo.CDevelopmentServer.CBundleDirectory;

namespace Qorvel.Game.Tests.Framework;

public sealed class BundleDirectoryTests
{
    [Fact]
    public async Task TheAnswerLosesItsQuotesAndOnlyABlockingCallThrowsWithoutAServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 lets the system choose a free port, which can be read only after the start.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        await using var server = builder.Build();
        var body = "";
        server.Run(async context =>
        {
            body = await new StreamReader(context.Request.Body).ReadToEndAsync();
            // The 202 is a success code too, yet the client must report it as an error and still
            // pass on the text.
            context.Response.StatusCode = context.Request.Path == "/api/BundleDirectory/Development" ? 200 : 202;
            await context.Response.WriteAsync($"\"{context.Request.Path}\"\n");
        });
        await server.StartAsync();
        var port = $"{new Uri(server.Urls.Single()).Port}";
        var request = new STBundleDirectoryRequestDTO("127.0.0.1", port, "sara", "secret", "android");

        Assert.Equal(new(false, "/api/BundleDirectory/Development"), GetDevelopmentDirectory(request));
        Assert.Equal(new(true, "/api/BundleDirectory/DevelopmentRelease"), await GetDevelopmentReleaseDirectoryAsync(request));
        // Holds the latest body, that of the release request.
        Assert.Equal(
            $$"""{"Username":"sara","Password":"secret","Platform":"android","ServerIP":"127.0.0.1","ServerPort":"{{port}}"}""",
            body);
        // The password is sent in the body but must stay out of the request's text form.
        Assert.DoesNotContain("secret", request.ToString());

        await server.StopAsync();
        // With no server the async call returns an error, while the blocking one throws.
        Assert.True((await GetDevelopmentDirectoryAsync(request)).HasError);
        Assert.Throws<HttpRequestException>(() => GetDevelopmentReleaseDirectory(request));
    }
}
