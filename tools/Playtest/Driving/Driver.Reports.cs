/*
 * Reports what a running game shows and how it stands, for callers and for the driver's own waits
 * and failure messages. The state parts fill one JSON object, to which State adds what can be
 * tapped and read, and counts from the log. Stats alone works without a running game; after Quit
 * the others throw until a Restart.
 */
using System.Text.Json.Nodes;
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Storage;
using Qorvel.Engine.Text;
using SkiaSharp;

namespace Qorvel.Playtest.Driving;

public sealed partial class Driver
{
    private readonly IReadOnlyList<IStatePart> _stateParts = Discovery.CreateAll<IStatePart>();
    /// <summary>
    /// Outlives a Restart, so frames from before it still count in the next report.
    /// </summary>
    private readonly FrameMeter _meter;

    /// <summary>The names of what would take a tap.</summary>
    public IReadOnlyList<string> Buttons => [.. ReachableButtons().Select(button => button.Name)];

    /// <summary>The texts in sight, as their components hold them. One behind a popup counts as in sight.</summary>
    public IReadOnlyList<string> Texts => [.. TextsInSight.Select(text => text.Text)];

    /// <summary>
    /// ToList runs the query inside Run, while this driver's world is current and its layout fresh.
    /// </summary>
    public IReadOnlyList<TextGraphic> TextsInSight => Run(() =>
    {
        World.FlushLayout();
        return World.Scenes.FindAll<TextGraphic>()
            .Where(text => text is { IsRunning: true, Alpha: > 0, Text.Length: > 0 } && !Sight.VisibleArea(text.Owner).IsEmpty)
            .ToList();
    });

    public JsonObject State()
    {
        var state = GameState();
        state["buttons"] = new JsonArray([.. Buttons.Select(name => JsonValue.Create(name))]);
        state["texts"] = new JsonArray([.. Texts.Select(text => JsonValue.Create(text))]);
        // Counts from the driver's start, so an error from before a Restart is still in it.
        state["errors"] = Errors.Count;
        state["warnings"] = Warnings.Count;
        return state;
    }

    /// <summary>On the frames since the last call. Before the first, frames are not drawn.</summary>
    public FrameStats Stats() => _meter.Report();

    public SKBitmap Picture() => World.Renderer.Capture(Options.Size.Width, Options.Size.Height);

    /// <summary>Saves the picture as PNG.</summary>
    public void Shot(string file)
    {
        using var picture = Picture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        try
        {
            // GetFullPath gives a bare "a.png" the current directory as parent; without it the
            // parent would be "", which CreateDirectory rejects.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, png.Span);
        }
        catch (Exception error) when (FileErrors.IsAccess(error))
        {
            throw new PlaytestException($"Cannot write {file}: {error.Message}");
        }
    }

    private List<SceneObject> ReachableButtons() =>
        Run(() => Objects(includeInactive: false).Where(Sight.IsButton).ToList().FindAll(IsReachable));

    private JsonObject GameState()
    {
        // The parts find services through static locators, which must answer for this driver's
        // world.
        MakeCurrent();
        var state = new JsonObject();
        foreach (var part in _stateParts)
            part.Describe(this, state);

        return state;
    }
}
