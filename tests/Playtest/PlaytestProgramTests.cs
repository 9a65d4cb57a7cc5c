/*
 * Runs PlaytestProgram inside the test process, with a script as its input and two writers that
 * catch what it prints and what it complains of. One test plays a script to its end; the other
 * gives bad options or commands and expects an exit code other than 0, a reason and no output.
 */
using System.Text.Json.Nodes;
using Qorvel.Engine.Storage;
using SkiaSharp;

namespace Qorvel.Playtest.Tests;

public sealed class PlaytestProgramTests
{
    private readonly StringWriter _output = new();
    private readonly StringWriter _errors = new();

    [Fact]
    public void AScriptPlaysTheGameMeasuresItAndTakesItsPicture()
    {
        using var folder = PrivateFolder.Temporary();
        var file = folder.PathOf("shots/a picture.png");

        Assert.Equal(0, Run("--seed 3 --size 180x320", $"stats\nwait 0.5\nstats\nshot {file}"));

        // The second line of output is the second stats, which counts from the first one on: half
        // a second at 60 frames a second makes 30.
        var stats = JsonNode.Parse(_output.ToString().Trim().Split('\n')[1])!.AsObject();
        Assert.Equal(["frames", "p50Ms", "p99Ms", "maxMs", "bytesPerFrame", "rssMb", "mostPictures", "painted", "workMs", "processorMs"], stats.Select(member => member.Key));
        Assert.Equal(30, (int)stats["frames"]!);
        Assert.Equal(new SKSizeI(180, 320), SKBitmap.DecodeBounds(file).Size);
    }

    [Theory]
    [InlineData("", "wait 0\njump", "Line 2, 'jump': There is no such command.")]
    [InlineData("", "wait soon", "'soon' is not a number.")]
    [InlineData("", "wait -1", "forwards")]
    [InlineData("", "drag 1 2", "The form is 'drag X1 Y1 X2 Y2'.")]
    [InlineData("", "back twice", "The form is 'back'.")]
    [InlineData("", "type text", "No field has the keyboard")]
    [InlineData("--seed many", "", "--seed")]
    [InlineData("--gallery pictures --only no-such", "", "No picture's name starts with 'no-such'.")]
    public void WhatCannotBeDoneSaysWhyAndEndsTheRun(string options, string script, string reason)
    {
        // The added state would print if the run went on past the failure.
        Assert.NotEqual(0, Run(options, script + "\nstate"));
        Assert.Contains(reason, _errors.ToString());
        Assert.Empty(_output.ToString());
    }

    private int Run(string options, string script) => new PlaytestProgram(new StringReader(script), _output, _errors)
        .Run(["--server", "none", .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
}
