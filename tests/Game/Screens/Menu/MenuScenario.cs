/*
 * Gives the menu tests their common start and their shortcuts into the running game. AtHome has to
 * come first, because the properties and Find look up services and scenes of whichever world is
 * current. They do so at every access, so nothing is kept here between tests.
 */
using Qorvel.Playtest.Driving;
using Qorvel.Screens.Menu;

namespace Qorvel.Game.Tests.Screens.Menu;

internal static class MenuScenario
{
    public static IPlayerProfile Player => CServiceLocator.Require<IPlayerProfile>();

    public static IEventManager Events => CServiceLocator.Require<IEventManager>();

    public static IMainMenuManagement MainMenu => CServiceLocator.Require<IMainMenuManagement>();

    public static IReadOnlyList<string> OpenScreens => FUIElement.UIManagement.OpenScreens;

    public static Driver AtHome(int level = 5, DriverOptions? options = null)
    {
        // The with expression replaces a Prepare passed in options. The 100 coins are what the
        // coin tests count from.
        var game = Driver.Start((options ?? new()) with { Prepare = new ReturningPlayer(level, Coins: 100).Prepare });
        game.Frames(2);
        return game;
    }

    /// <summary>
    /// The result is null when nothing matches, despite the return type, so a missing component
    /// shows up at the caller's first use.
    /// </summary>
    public static T Find<T>() where T : Component => World.Current.Scenes.Find<T>(includeInactive: true)!;

    /// <summary>The first label under a component, with Latin digits.</summary>
    public static string TextOf<T>() where T : Component =>
        CPersianConverter.ToEnglishNumber(Find<T>().Owner.GetInChildren<Label>(includeInactive: true)!.Text);

    /// <summary>Fills with each of those events as it is broadcast.</summary>
    public static List<ETypeEvent> Record(params ETypeEvent[] kinds)
    {
        List<ETypeEvent> heard = [];
        // The list is returned at once and keeps growing, since the listeners stay registered.
        foreach (var kind in kinds)
            Events.ListenToEvent(kind, () => heard.Add(kind));
        return heard;
    }

    /// <summary>What coming home from a won level looks like to the menu.</summary>
    public static void ComeHome(this Driver game, int nextLevel, int stars)
    {
        // Level and stars are set before the broadcast, so that its listeners find both; the
        // frames then let the menu react.
        Player.SetCurrentLevel(nextLevel);
        CServiceLocator.Require<IChestManager>().AddLevelStar(stars);
        Events.BroadcastEvent(ETypeEvent.OnQuitGamePlay);
        game.Frames(3);
    }
}
