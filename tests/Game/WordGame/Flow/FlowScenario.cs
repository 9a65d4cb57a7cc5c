/*
 * Gives the flow tests a running game with the map flow on and a returning player at the chosen
 * level, plus shortcuts to its shared data and scene loader. The driver starts before a derived
 * constructor's body runs, so that body can already use it. Disposal checks the error log and then
 * ends the game.
 */
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Flow.Loading;

namespace Qorvel.Game.Tests.WordGame.Flow;

/// <summary>The world-map flow at its worlds panel. It must end without an error in its log.</summary>
public abstract class FlowScenario(int level = 23) : IDisposable
{
    private static readonly Dictionary<string, string> Addresses = new()
    {
        ["WordGame:SupportAddress"] = "support@wendrel.example",
        ["WordGame:PrivacyPolicyUrl"] = "https://wendrel.example/privacy",
        ["WordGame:AdvertisedAppUrl"] = "https://wendrel.example/more-games",
        ["WordGame:SocialPageUrl"] = "https://wendrel.example/community",
    };

    protected Driver Game { get; } = Driver.Start(
        new() { MapFlow = true, Settings = Addresses, Prepare = new ReturningPlayer(level, 240).Prepare });

    protected static DataManager Data => AppFacade.Data;

    protected static SceneLoadManager Loader => AppFacade.Instance.GetSceneLoadManager()!;

    /// <summary>
    /// The number must match exactly, so a test that expects errors also fails when fewer are
    /// logged.
    /// </summary>
    protected int ExpectedErrors { get; set; }

    public void Dispose()
    {
        // The using declaration ends the game even when the assertion below throws.
        using var game = Game;
        GC.SuppressFinalize(this);
        Assert.True(game.Errors.Count == ExpectedErrors, string.Join('\n', game.Errors));
    }

    protected T Place<T>(T node) where T : ISceneNode
    {
        // The node gets a canvas of its own on the dialog layer, and two frames to start up before
        // the test touches it.
        Game.World.Scenes.Add(new Canvas { Layer = Dialog.SortingLayer }.Holding(node.Owner));
        Game.Frames(2);
        return node;
    }

    /// <summary>The events of these names from now on.</summary>
    protected static List<string> Record(params string[] events)
    {
        List<string> heard = [];
        foreach (var name in events)
            EventDispatcher.AddEventListener(name, () => heard.Add(name));

        return heard;
    }
}
