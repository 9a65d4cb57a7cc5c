/*
 * Compares the component types that exist with those that the game's own code constructs, and
 * fails on a difference that the list of exceptions does not explain. Constructions and calls are
 * read from two assemblies through Construction, while types and text searches come from
 * GameSource. UnaskedFactories finds table entries whose enumeration key is not mentioned
 * elsewhere, and the Counts filter uses its result to ignore what those entries would make. The
 * test then checks both ways: a component that is neither made nor listed is a fault, and so is a
 * listed one that is made.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Qorvel.Game.Tests.Content;

/// <summary>
/// A component that only the tests or the gallery make is in no scene a player sees: each must be made by the game itself,
/// or be listed here with the reason it is not. What a method makes counts only if the game calls it or it overrides one, and
/// a factory of a table keyed by an enumeration only if something asks for its key.
/// </summary>
public sealed partial class ComponentPlacementCheck
{
    /// <summary>
    /// The test reads only the keys; the reasons are for whoever edits the list. Because the keys
    /// are typeof expressions, renaming or removing a component breaks the build here until its
    /// entry follows. An entry has to go as soon as the game makes the type or a type derived from
    /// it, so a listed base class can stay only while none of its subclasses is made. Entries are
    /// set through the indexer, so a second entry for the same type would silently replace the
    /// first instead of throwing.
    /// </summary>
    private static readonly Dictionary<Type, string> NotInAnyScene = new()
    {
        [typeof(Qorvel.Framework.Localization.Table.FLocalization)] =
            "a second localisation that nothing creates, registers, looks up or calls; the terms are read elsewhere",
        [typeof(Qorvel.Framework.Localization.Table.FLocalize)] =
            "belongs to that second localisation, which nothing uses",
        [typeof(Qorvel.Framework.Localization.farsiNumber)] =
            "converts its own object's digits only when asked, and nothing asks; texts get their digits where they are made",
        [typeof(Qorvel.Framework.Messaging.MessengerHelper)] =
            "drops a messenger's listeners when a scene loads; the framework's scene, whose listeners they are, is never " +
            "unloaded",
        [typeof(Qorvel.Look.SwitchLook)] =
            "the look of a switch, which only the sheet of our widgets shows: no screen of the game has one",
        [typeof(Qorvel.Look.ToastView)] =
            "only the sheet of our widgets shows it; the game's notices are the word game's own toast",
        [typeof(Qorvel.Online.CRealtimeService)] =
            "the shape of a channel as a scene component; the game's channel is a service, not a component",
        [typeof(Qorvel.Profile.ObjectiveElement)] =
            "a goal of the HUD's goal panel, which is never initialised",
        [typeof(Qorvel.Profile.PowerUpStatement)] =
            "the footer's hint statement, which is never initialised",
        [typeof(Qorvel.Profile.ShowObjectivePanel)] =
            "has no fields and no operations; the HUD only holds a reference to it",
        [typeof(Qorvel.Quenlo.UI.ItemInvite)] =
            "a row of a list of invited friends, which stays empty: no one lists invited friends",
        [typeof(Qorvel.Screens.InGame.HowToPlayDialog)] =
            "no flow opens the how-to-play pages",
        [typeof(Qorvel.Screens.InGame.HowToPlayLogic)] =
            "its only operation does nothing",
        [typeof(Qorvel.Screens.Menu.AspectFitter)] =
            "no page's template carries one: the picture is always 1080 by 1920 canvas units",
        [typeof(Qorvel.WordGame.Flow.Loading.Loading)] =
            "nothing shows or hides it; the scene transition covers the waits",
        [typeof(Qorvel.WordGame.Flow.Start.ActiveGameSpecificLogo)] =
            "takes the sister game's logo out of a shared loading view; the start's cover holds only this game's",
        [typeof(Qorvel.WordGame.Flow.Start.Bootloadable)] =
            "has no members",
        [typeof(Qorvel.WordGame.Flow.Start.LoginSceneAdapt)] =
            "moves a settings button that the login scene does not have, and only on a 1125 by 2436 screen",
        [typeof(Qorvel.WordGame.Flow.Start.LogoSwitch)] =
            "holds a logo for each platform and has no behaviour",
        [typeof(Qorvel.WordGame.Flow.Tasks.AsyncTaskManager)] =
            "never registered, and nothing adds a task to its queue",
        [typeof(Qorvel.WordGame.Flow.Timers.TimerController)] =
            "stores itself as an instance that nothing reads",
        [typeof(Qorvel.WordGame.Flow.Tools.BallData)] =
            "marks a ball of a test scene and has no behaviour",
        [typeof(Qorvel.WordGame.Flow.Tools.CheckWord)] =
            "a developer's word check, for a scene of its own; the game's flow never starts it",
        [typeof(Qorvel.WordGame.Flow.Tools.ShowFPS)] =
            "a developer's frame counter; Playtest's stats measure frames instead",
        [typeof(Qorvel.WordGame.Flow.Tools.SynoPosition)] =
            "a development helper of a scene that the game's flow never builds",
        [typeof(Qorvel.WordGame.Flow.Tools.TestButterFly)] =
            "a developer's way into the butterfly scenes",
        [typeof(Qorvel.WordGame.Map.Announcements.ActivitysHelpDialog)] =
            "nothing opens the activities' help",
        [typeof(Qorvel.WordGame.Map.Announcements.GiftPackageActivityItem)] =
            "a store row for a gift-package activity, which no store screen of the map lists",
        [typeof(Qorvel.WordGame.Map.Announcements.LevelOnSaleDialog)] =
            "nothing opens it, or fills its price",
        [typeof(Qorvel.WordGame.Map.Friends.FriendAvatars)] =
            "nothing stores the friends' avatar addresses, so its placement stops at its first step",
        [typeof(Qorvel.WordGame.Map.Friends.FriendItem)] =
            "nothing calls the row's operations",
        [typeof(Qorvel.WordGame.Map.Friends.winFriendComp)] =
            "nothing sets its ranks or calls its operations: the friends' ranking is not in the game",
        [typeof(Qorvel.WordGame.Map.Levels.MapSpecialLevel)] =
            "a level button whose tap does nothing; no segment puts one on the map",
        [typeof(Qorvel.WordGame.Map.Overlay.TrackCamera)] =
            "follows a device's tilt; the desktop has no accelerometer, so it would hold its object still",
        [typeof(Qorvel.WordGame.Play.Cells.CellPool)] =
            "a second pool of cells that nothing draws from",
        [typeof(Qorvel.WordGame.Play.Hints.Dialogs.AnswerDialog)] =
            "the live flow does not open it",
        [typeof(Qorvel.WordGame.Play.Hints.Dialogs.HalfHintDialog)] =
            "the live flow does not open it",
        [typeof(Qorvel.WordGame.Play.Hints.Dialogs.HintRewardDialog)] =
            "the live flow does not open it",
        [typeof(Qorvel.WordGame.Play.Hints.HintItem)] =
            "the live flow does not use it",
        [typeof(Qorvel.WordGame.Play.Scoring.ComboBGEffect)] =
            "a combo background that the live flow never shows",
        [typeof(Qorvel.WordGame.Play.Scoring.Flower)] =
            "nothing calls its animation",
        [typeof(Qorvel.WordGame.Play.Scoring.FlowerPosSuit)] =
            "fits its object to the screen's height; the picture here is always 1080 by 1920 canvas units",
        [typeof(Qorvel.WordGame.Play.Scoring.ScoreController)] =
            "a separate running total across levels, which no screen shows",
        [typeof(Qorvel.WordGame.Play.Scoring.ScoreUI)] =
            "nothing calls it",
        [typeof(Qorvel.WordGame.Play.Stage.EndGameParticle)] =
            "has no fields and takes no part in the play of a level",
        [typeof(Qorvel.WordGame.Play.Stage.LetterText)] =
            "takes no part in the play of a level",
        [typeof(Qorvel.WordGame.Play.Wheel.LineDrawerMesh)] =
            "nothing uses it",
        [typeof(Qorvel.WordGame.Store.Offers.ButtonLevelOnSale)] =
            "its only listener does nothing, and no store screen carries the button",
        [typeof(Qorvel.WordGame.Store.Offers.ButtonNoAds)] =
            "no store screen carries the offer that it hides",
        [typeof(Qorvel.WordGame.Store.Offers.ButtonRestore)] =
            "has no behaviour",
        [typeof(Qorvel.WordGame.Store.Offers.ChooseOfferDialog)] =
            "nothing opens the store's dialogs",
        [typeof(Qorvel.WordGame.Store.Offers.KeyShopDialog)] =
            "nothing opens the store's dialogs",
        [typeof(Qorvel.WordGame.Store.Offers.LimitSaleDialog)] =
            "nothing opens the store's dialogs",
        [typeof(Qorvel.WordGame.Store.Offers.PromoteDialog)] =
            "nothing opens the store's dialogs",
        [typeof(Qorvel.WordGame.Store.Offers.ShopBaseDialog)] =
            "the base of the store's dialogs, which nothing opens",
        [typeof(Qorvel.WordGame.Store.Tagging.Campaign)] =
            "a marker whose hooks do nothing",
        [typeof(Qorvel.WordGame.Store.Tagging.Highiap)] =
            "a marker whose hooks do nothing",
        [typeof(Qorvel.WordGame.Store.Tagging.LowCampaign)] =
            "a marker whose hooks do nothing",
        [typeof(Qorvel.WordGame.Store.Tagging.SuperHighiap)] =
            "a marker whose hooks do nothing",
        [typeof(Qorvel.WordGame.Support.Buttons.ButtonFBLogin)] =
            "a social login, which the game does not offer",
        [typeof(Qorvel.WordGame.Support.Buttons.ButtonFbFriend)] =
            "a friend from a social login, which the game does not offer",
        [typeof(Qorvel.WordGame.Support.Buttons.ButtonRate)] =
            "a marker for the settings dialog, which is not opened",
        [typeof(Qorvel.WordGame.Support.Buttons.ButtonSetting)] =
            "a folding gear; the map's own settings button opens the settings panel",
        [typeof(Qorvel.WordGame.Support.Buttons.ButtonSound)] =
            "holds clips; the game's sounds are played by name",
        [typeof(Qorvel.WordGame.Support.Buttons.OtherSound)] =
            "holds clips and plays none itself",
        [typeof(Qorvel.WordGame.Support.Canvases.AdjustLoginUI)] =
            "lifts the login scene's buttons clear of a banner, which never shows",
        [typeof(Qorvel.WordGame.Support.Canvases.AdjustMapUI)] =
            "lifts objects clear of a banner, which never shows",
        [typeof(Qorvel.WordGame.Support.Canvases.AdjustPlaceScene)] =
            "raises the play screen's areas for a banner, which never shows",
        [typeof(Qorvel.WordGame.Support.Canvases.IphoneXScaler)] =
            "acts only on a 1125 by 2436 screen, on objects of a play screen this game lays out otherwise",
        [typeof(Qorvel.WordGame.Support.Canvases.MyCanvasController)] =
            "switches between full-screen canvases of several kinds; the map's scene has only the one",
        [typeof(Qorvel.WordGame.Support.Canvases.PlaySceneAdapt)] =
            "acts only on a 1125 by 2436 screen, on objects of a play screen this game lays out otherwise",
        [typeof(Qorvel.WordGame.Support.Clients.CommentDialog)] =
            "nothing opens it",
        [typeof(Qorvel.WordGame.Support.Clients.ConnectServer)] =
            "holds two texts that are never read",
        [typeof(Qorvel.WordGame.Support.Clients.EmailGatherManager)] =
            "never registered; its registry lookup yields nothing",
        [typeof(Qorvel.WordGame.Support.Common.DlayDestroy)] =
            "no object of the game's scenes is meant to go by itself",
        [typeof(Qorvel.WordGame.Support.Common.Rotate)] =
            "no object of the game's scenes needs it: the turning glows turn themselves",
        [typeof(Qorvel.WordGame.Support.Development.TestMain)] =
            "a developer's screen for trying out a list",
        [typeof(Qorvel.WordGame.Support.Elements.BaseElementUI)] =
            "an element that a manager's table wires, and no scene of the flow holds such a table",
        [typeof(Qorvel.WordGame.Support.Elements.BaseUIManager)] =
            "its table of elements is scene data that no scene of the flow has",
        [typeof(Qorvel.WordGame.Support.Elements.CommonTag)] =
            "a marker whose hooks do nothing",
        [typeof(Qorvel.WordGame.Support.Elements.MultiSkeleton)] =
            "plays a clip of a figure that no scene of the flow holds",
        [typeof(Qorvel.WordGame.Support.Lives.LifeComponent)] =
            "the word game's own lives display, apart from the hearts that the game's screens show; no scene of the flow " +
            "shows these lives",
        [typeof(Qorvel.WordGame.Support.Pools.IconPool)] =
            "its table of icons is read by nothing",
        [typeof(Qorvel.WordGame.Support.Pools.ItemPool)] =
            "the play screen's own pools provide its letter tiles",
        [typeof(Qorvel.WordGame.Support.Prompts.AdDialog)] =
            "no scene of the flow opens it",
        [typeof(Qorvel.WordGame.Support.Prompts.BackDialog)] =
            "no scene of the flow opens it",
        [typeof(Qorvel.WordGame.Support.Prompts.EmailDialog)] =
            "no scene of the flow opens it; the settings panel writes to us directly",
        [typeof(Qorvel.WordGame.Support.Prompts.OkDialog)] =
            "no scene of the flow opens it",
        [typeof(Qorvel.WordGame.Support.Prompts.PrivacyPolicyDialog)] =
            "no scene of the flow opens it",
        [typeof(Qorvel.WordGame.Support.Prompts.PromotionIPhoneXDialog)] =
            "no scene of the flow opens it",
        [typeof(Qorvel.WordGame.Support.Prompts.QuitDialog)] =
            "no scene of the flow opens it",
        [typeof(Qorvel.WordGame.Support.Prompts.QuitGameDialog)] =
            "no scene of the flow opens it",
        [typeof(Qorvel.WordGame.Support.Prompts.RateGiftDialog)] =
            "no scene of the flow opens it",
        [typeof(Qorvel.WordGame.Support.Prompts.SelectHowToPlay)] =
            "no scene of the flow opens it, and its topics have no pages",
        [typeof(Qorvel.WordGame.Support.Prompts.SelectLevelTittle)] =
            "a marker without behaviour",
        [typeof(Qorvel.WordGame.Support.Prompts.SellReadMe)] =
            "a marker without behaviour",
        [typeof(Qorvel.WordGame.Support.Prompts.WinParentVhildSuitDialog)] =
            "no scene of the flow opens it",
        [typeof(Qorvel.WordGame.Support.Prompts.WinShareDialog)] =
            "no scene of the flow opens it",
        [typeof(Qorvel.WordGame.Support.Prompts.YesNoDialog)] =
            "no scene of the flow opens it",
        [typeof(Qorvel.WordGame.Support.Registry.AppResetDataManager)] =
            "has no behaviour, and its registry name is never registered",
        [typeof(Qorvel.WordGame.Support.Registry.DevelopmentOnly)] =
            "a developer's shortcuts, which a player's game must not apply",
        [typeof(Qorvel.WordGame.Support.Scrolling.UIScrollMoveItem)] =
            "switches off the children of rows of a scroll view that no scene of the flow has",
        [typeof(Qorvel.WordGame.Support.Settings.SettingButtons)] =
            "hides a social-login button, which the settings panel does not have",
        [typeof(Qorvel.WordGame.Support.Settings.SettingDialog)] =
            "the settings panel serves the flow; this dialog-shaped variant is not opened",
        [typeof(Qorvel.WordGame.Support.Sync.DataSyncManager)] =
            "never registered, and nothing starts a sync",
    };

    /// <summary>
    /// Finds a table entry such as [PageKind.Shop] = () =&gt; new ShopPage( and takes three parts
    /// from it: key is PageKind.Shop, enum is PageKind and type is ShopPage. The key must have
    /// exactly two names, and the type must be a plain name followed directly by a parenthesis. A
    /// factory written in another form, for example with a body in braces or a qualified type name,
    /// is not found here and is then judged only by whether it is called.
    /// </summary>
    [GeneratedRegex(@"\[(?<key>(?<enum>\w+)\.\w+)\]\s*=\s*\(\)\s*=>\s*new\s+(?<type>\w+)\(")]
    private static partial Regex KeyedFactory { get; }

    /// <summary>
    /// The order of the steps matters. The called methods and the unasked factories are collected
    /// first, because Counts reads both sets while the constructions are gathered. Only then can
    /// IsMade answer for a type, and both kinds of fault depend on it. When this fails for a new
    /// component, either the game has to build it or the list needs an entry with a true reason.
    /// </summary>
    [Fact]
    public void EveryComponentIsMadeByTheGameOrListedWithItsReason()
    {
        // One type from each assembly is enough to find it. Only constructions inside these two
        // count, so a component built by this test project alone is still reported.
        Assembly[] game = [typeof(GameManagement).Assembly, typeof(Host.GameHost).Assembly];
        // Calls from both assemblies go into one set before anything is judged, so a method of one
        // assembly that is called only from the other still counts as called. The set is consulted
        // by Counts for methods that are neither constructors nor virtual.
        var called = game.SelectMany(Construction.CalledIn).ToHashSet();
        // Gathered once, since it searches the source again for each key. The pairs hold simple
        // names without namespaces, because the source text offers no more, and Counts therefore
        // compares simple names as well.
        var unasked = UnaskedFactories().ToHashSet();
        // Decides whether a construction inside a method is evidence that the game makes the type.
        // Constructors and virtual methods pass without a known caller, since a virtual one may be
        // reached through its base type or an interface. Another method must be in the called set.
        // The second condition concerns lambdas: they live in a nested class with the tested name
        // prefix, whose declaring type is the table. If the table Pages has an unasked entry
        // making ShopPage, the pair (Pages, ShopPage) is found and the construction is ignored.
        bool Counts(MethodBase method, Type made) =>
            (method.IsConstructor || method.IsVirtual || called.Contains(method))
            && !(method.DeclaringType is { Name: var closure, DeclaringType: { } table }
                && closure.StartsWith("<>c", StringComparison.Ordinal)
                && unasked.Contains((table.Name, made.Name)));
        // The filter is applied per method and type, so a component made in several places stays
        // in the set as long as one of those places counts.
        var made = game.SelectMany(assembly => Construction.MadeIn(assembly, Counts)).ToHashSet();
        // Making a subclass also counts for its base types, since an object of the subclass is one
        // of the base as well. If B derives from A and only B is made, both pass; if only A is
        // made, B is still reported.
        bool IsMade(Type type) => made.Any(each => each == type || each.IsSubclassOf(type));

        // Abstract types are left out because nothing can construct them, so they would otherwise
        // always be faults. IsSubclassOf is false for Component itself, which keeps that type out
        // too.
        var components = GameSource.Types.Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract).ToList();
        // There are four cases. Made and unlisted is fine, and so is listed and not made. Neither
        // made nor listed gives the first message, and both made and listed gives the second,
        // which keeps the list from going stale. Sorting the messages keeps a report the same
        // whatever order the types were found in.
        var faults = components.Where(type => !IsMade(type) && !NotInAnyScene.ContainsKey(type))
            .Select(type => $"{type.FullName} is made only by tests or the gallery")
            .Concat(NotInAnyScene.Keys.Where(IsMade).Select(type => $"{type.FullName} is made now: take it off the list"))
            .Order()
            .ToList();

        // Guards the check itself. If the expression stopped matching the way the tables are
        // written, no factory would be found unasked, and components behind unused keys would pass
        // unnoticed.
        Assert.NotEmpty(GameSource.Matches(KeyedFactory));
        // The faults are collected before this one assertion, so a single run names them all
        // instead of stopping at the first.
        Assert.True(faults.Count == 0, Kind.Fault("every component stands in a scene that the game itself builds", faults));
    }

    /// <summary>The table's class and the component of each factory whose key the source names nowhere else.</summary>
    private static IEnumerable<(string Table, string Component)> UnaskedFactories()
    {
        // The expression also fits keys that are constants of an ordinary class, as in
        // [Names.Shop]. Comparing with the names of the enumerations drops those entries, so they
        // are never treated as unasked.
        var enums = GameSource.Types.Where(type => type.IsEnum).Select(type => type.Name).ToHashSet();
        // The expression is run again on the text of each entry to reach its named groups. The
        // file is carried along because the name of the table's class is taken from it below.
        var entries = GameSource.Matches(KeyedFactory)
            .Select(entry => (Match: KeyedFactory.Match(entry.Name), entry.File))
            .Where(entry => enums.Contains(entry.Match.Groups["enum"].Value))
            .ToList();
        // One match means that the key stands only in its own table entry; a second mention
        // anywhere in the searched source counts as asking for it. The key is escaped so that its
        // dot is literal. For PageKind.Shop, the look-behind rejects MyPageKind.Shop, and the word
        // boundary rejects PageKind.ShopList. The part of the file name before its first dot
        // stands for the class, so Pages.Menu.cs gives Pages. That part has to equal the name of
        // the table's class, or Counts will not find the pair.
        return from entry in entries
               let key = entry.Match.Groups["key"].Value
               where GameSource.Matches(new Regex($@"(?<![\w.]){Regex.Escape(key)}\b")).Count() == 1
               select (entry.File.Split('.')[0], entry.Match.Groups["type"].Value);
    }
}
