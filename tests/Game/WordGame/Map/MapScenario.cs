using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Flow;
using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Map.Countdown;
using Qorvel.WordGame.Map.Scrolling;

namespace Qorvel.Game.Tests.WordGame.Map;

/// <summary>A game of the world-map flow that must end without an error in its log.</summary>
public abstract class MapScenario : IDisposable
{
    protected Driver Game { get; private set; } = null!;

    protected static DataManager Data => AppFacade.Data;
    protected static int Coins => Data.CurrencyData.CurrentBalance;
    protected static MapWorld Map => MapWorld.main!;

    public void Dispose()
    {
        using var game = Game;
        GC.SuppressFinalize(this);
        Assert.Empty(game.Errors);
    }

    protected void Start(int level, bool online = true, Language language = Language.English) => Game = Driver.Start(new()
    {
        Language = language,
        MapFlow = true,
        Server = online ? ServerChoice.Embedded : ServerChoice.None,
        Prepare = new ReturningPlayer(level).Prepare,
    });

    protected void StartOnMap(int level = 23, bool online = true, Language language = Language.English)
    {
        Start(level, online, language);
        Game.EnterMap();
        Game.Wait(2);
    }

    /// <summary>
    /// Takes in a butterfly activity as the configuration server would send it, over the window of the day's combo, and lets
    /// the map ask for the time again, as on a return to the game, so that its icon shows: our own server offers none.
    /// </summary>
    protected void OfferButterflyActivity()
    {
        var day = CUtils.GetNecessaryData(ActivityEnum.Combo)!;
        var butterfly = new ActivityItemData
        {
            activityID = "ButterFlyGame-test",
            activityType = nameof(ActivityEnum.ButterFlyGame),
            startTime = day.startTime,
            endTime = day.endTime,
            Tags = day.Tags,
            StartLevel = 1,
        };
        Data.CurrentActivityData.ChangeActivityData(new() { activitys = new([KeyValuePair.Create(butterfly.activityID, butterfly)]) });
        Assert.True(butterfly.SelfProgress.showIcon);
        Assert.Single(Game.World.Scenes.FindAll<MapSlideButton>()).MapslideGetTime();
        Game.Wait(2);
    }

    protected T The<T>() where T : class => Assert.Single(Game.World.Scenes.FindAll<T>());

    protected T Show<T>(T node) where T : ISceneNode
    {
        Game.World.Scenes.Add(new Canvas { Layer = Dialog.SortingLayer }.Holding(node.Owner));
        Game.Frames(2);
        return node;
    }

    protected void WinAndReturn(string levelButton)
    {
        Game.Tap(levelButton);
        Game.WaitForScene(SceneNames.Play);
        Game.WaitForWheel();
        Game.Solve();
        Game.TapWhenReady("ContinueButton");
        Game.WaitForScene(SceneNames.Map);
    }

    protected void TapAndWait(string button, double seconds = 1)
    {
        Game.TapWhenReady(button);
        Game.Wait(seconds);
    }
}
