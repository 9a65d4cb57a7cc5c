/*
 * Lists pictures of the world map: its sidebar, activities, guides, sale dialog and friends.
 * InFlow starts the game in its map flow with an embedded server and a returning player, and puts
 * "worldmap-" before the name. OnMap builds on it by entering the map and waiting before the
 * entry's step, and Panel builds on OnMap by reporting activity progress and opening that
 * activity's panel. Steps change the game's data first and then make the map or a guide act on it.
 */
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;
using Qorvel.Host.Options;
using Qorvel.Look;
using Qorvel.Playtest.Driving;
using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Map.Butterfly;
using Qorvel.WordGame.Map.Friends;
using Qorvel.WordGame.Map.Overlay;
using Qorvel.WordGame.Map.Panels;
using Qorvel.WordGame.Map.Scrolling;
using Qorvel.WordGame.Support.Dialogs;
using Qorvel.WordGame.Support.Registry;

namespace Qorvel.Playtest.Gallery;

internal sealed class WorldMapGallery : IGallerySection
{
    /// <summary>
    /// "worlds" goes through InFlow directly, so it shows the flow before any map is entered; the
    /// others enter one.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        InFlow("worlds", 23, driver => driver.Wait(2)),
        OnMap("start", _ => { }, level: 1),
        OnMap("levels", _ => { }, level: 29),
        OnMap("daily-guide", _ => { }, level: 34),
        OnMap("sidebar-worlds", driver => TapAndWait(driver, "WorldTab"), level: 120),
        OnMap("sidebar-inbox", driver => driver.Tap("InboxTab")),
        OnMap("sidebar-activities", driver => driver.Tap("TaskTab")),
        OnMap("activity-dialog", driver => driver.Tap("ComboActivityButton")),
        Panel("combo", ActivityEnum.Combo, 1, 2, 2),
        Panel("coin", ActivityEnum.Coin, 130),
        Panel("level", ActivityEnum.Level, 4),
        Panel("rank", ActivityEnum.Rank),
        OnMap("activity-rules", _ => DialogController.instance!.ShowDialog(DialogType.ActivitysHelp, DialogShow.STACK,
            new DialogData(
                Samples.Raw("Rules", "قانون‌ها"),
                Samples.Raw("Prizes last until midnight.", "جایزه‌ها تا نیمه‌شب می‌مانند.")))),
        OnMap("level-sale", _ => DialogController.instance!.ShowDialog(DialogType.LevelOnSale)),
        OnMap("new-place-guide", level: 13, show: driver =>
        {
            // The unlocked level is put at 11, behind the player's level of 13, and the refresh
            // then lets the map act on that gap. The wait gives the guide time to appear.
            AppFacade.Data.LevelData.UnlockedMapLevel = 11;
            MapWorld.main!.Refresh();
            driver.Wait(3);
        }),
        OnMap("butterfly-guide", driver =>
        {
            // Must be set before the guide is started on the next line.
            AppFacade.Data.CurrentActivityData.ShowButterflyItem = true;
            driver.World.Scenes.Find<MaptoButterflyGuide>()!.StartGuideEventClick();
            driver.Wait(3);
        }),
        OnMap("friends", ShowFriends),
    ];

    private static GalleryEntry InFlow(string name, int level, Action<Driver> show) => new($"worldmap-{name}", show)
    {
        Configure = options =>
            options with { MapFlow = true, Server = ServerChoice.Embedded, Prepare = new ReturningPlayer(level).Prepare },
    };

    /// <summary>
    /// The wait lets the map settle before the step; a step that sets off something slower waits
    /// again itself.
    /// </summary>
    private static GalleryEntry OnMap(string name, Action<Driver> show, int level = 23) => InFlow(name, level, driver =>
    {
        driver.EnterMap();
        driver.Wait(2);
        show(driver);
    });

    private static GalleryEntry Panel(string name, ActivityEnum kind, params int[] reports) => OnMap($"activity-{name}", driver =>
    {
        // Progress is reported one call at a time, before the panel opens: Combo gets three
        // reports of 1, 2 and 2, and Rank, with no numbers, gets none.
        Array.ForEach(reports, report => AppFacade.Data.CurrentActivityData.PlayerIncreaseActivityProgress(kind, report));
        driver.World.Scenes.Find<MapActivityCanvas>()!.ShowPanel(kind, banClick: false);
        driver.Wait(4);
    });

    private static void TapAndWait(Driver driver, string button)
    {
        driver.Tap(button);
        driver.Wait(2);
    }

    private static void ShowFriends(Driver driver)
    {
        var (strip, row) = (new winFriendComp(), new FriendItem());
        // The components join the scene before they are filled below.
        driver.World.Scenes.Add(new Canvas { Layer = Dialog.SortingLayer }
            .Holding(Ui.Tilework(), Ui.Column(60, new MapDailyTodayStars(), strip, row)));
        row.Build("7", Samples.Raw("Mina", "مینا"), "41", avatarUrl: "", index: 2);
        strip.selfInfo.SetInfo("900", url: "", no: 5);
        // Scores rise as places improve: the player has 900 at place 5, the first card 950 at 4,
        // the second 1070 at 3. A fifth card would get place 0, so this suits at most four.
        foreach (var (index, card) in strip.winInfoList.Index())
            card.SetInfo(FormattableString.Invariant($"{950 + index * 120}"), url: "", no: 4 - index);
    }
}
