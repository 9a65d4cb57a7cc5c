using System.Security.Cryptography;
using Qorvel.Game.Tests.Content;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.WordGame.Map;

/// <summary>
/// Taps every button of the map and of the pages one tap away, each in a game of its own, and compares what it then shows with
/// the same game left alone for as long. A button must change the picture or what can be tapped, and must not lead to a scene
/// that offers nothing but one way on, unless its outcome is listed here with the reason.
/// </summary>
public sealed class MapButtonTests
{
    private const double Settle = 4;

    /// <summary>Past the level from which the daily bonus is offered, so that its entry is probed too.</summary>
    private const int Level = 40;

    // One level button stands for all, since one template makes them.
    private static readonly string[] SameKind = ["Level"];

    private static readonly Dictionary<string, string> Outcomes = new()
    {
        ["SettingsButton > BottomButton"] = "restarts the flow at its login scene, whose one button goes back into the game",
        ["SettingsButton > EmailButton"] = "asks the device to compose a mail, which the desktop journals; the panel stays open",
    };

    [Fact]
    public void EveryButtonWithinTwoTapsOfTheMapDoesSomething()
    {
        var faults = new List<string>();
        var pages = new Queue<string[]>([[]]);
        var seen = new HashSet<string>();
        while (pages.TryDequeue(out var page))
        {
            var alone = Probe(page, tap: null);
            foreach (var button in Representatives(alone.Offered))
            {
                var tapped = Probe(page, button);
                var where = string.Join(" > ", [.. page, button]);
                if (Outcomes.ContainsKey(where))
                    continue;

                if (tapped.Look == alone.Look)
                    faults.Add($"{where} changes nothing");
                else if (tapped.Scene != alone.Scene && tapped.Buttons is [var only])
                    faults.Add($"{where} leads to a scene that offers nothing but {only}");
                else if (page.Length == 0 && seen.Add(tapped.Look))
                    pages.Enqueue([button]);
            }
        }

        Assert.True(faults.Count == 0, Kind.Fault("every button within two taps of the map does something", faults));
    }

    private static IEnumerable<string> Representatives(IReadOnlyList<string> buttons) =>
        buttons.DistinctBy(button => SameKind.FirstOrDefault(kind => IsOfKind(button, kind)) ?? button);

    private static bool IsOfKind(string button, string kind) =>
        button.Length > kind.Length && button.StartsWith(kind, StringComparison.Ordinal)
        && button[kind.Length..].All(char.IsAsciiDigit);

    /// <summary>Walks the page's path in a fresh game, taps the button if one is given, and waits.</summary>
    /// <returns>What the page offered to tap; what is offered at the end, in which scene, and the end's picture with it.</returns>
    private static (IReadOnlyList<string> Offered, IReadOnlyList<string> Buttons, string Scene, string Look) Probe(
        string[] page, string? tap)
    {
        using var game = Driver.Start(new()
        {
            MapFlow = true,
            Server = ServerChoice.Embedded,
            Prepare = new ReturningPlayer(Level).Prepare,
        });
        game.EnterMap();
        game.Wait(Settle);
        foreach (var step in page)
        {
            game.TapWhenReady(step);
            game.Wait(Settle);
        }

        // A tap spends three frames (press, release and the one after), which the game left alone spends too, so that the
        // map's own animations are at the same point in both pictures.
        var offered = game.Buttons;
        if (tap is not null)
            game.Tap(tap);
        else
            game.Frames(3);
        game.Wait(Settle);

        using var picture = game.Picture();
        var buttons = game.Buttons;
        Assert.Empty(game.Errors);
        var look = Convert.ToHexString(SHA256.HashData(picture.GetPixelSpan())) + string.Join(',', buttons);
        return (offered, buttons, game.World.Scenes.ActiveName, look);
    }
}
