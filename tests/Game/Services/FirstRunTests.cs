/*
 * Plays a game against the embedded server and checks which analytics calls each service receives,
 * and in what order. The driver plays, the calls land in one journal file, and the Journals
 * extensions turn one service's lines into short strings that are compared with literal lists.
 * Steps spells the same tutorial steps in each service's own format, and Grouped puts GROUP in
 * place of the player's test tag, so the lists hold for whatever tag the player has. Both the tag
 * and the price are read from CServiceLocator, so the checks must run while the game is still
 * open.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Qorvel.Game.Tests.Economy.Purchases;
using Qorvel.Host.Options;
using Qorvel.Playtest.Driving;
using Qorvel.Quenlo.Vendor;

namespace Qorvel.Game.Tests.Services;

public class FirstRunTests
{
    private const string Journal = "analytics.jsonl";

    // What the guides of the first two levels report, stage by stage.
    private static readonly string[] Level1Steps =
        ["ShowCube_1:Start", "ShowCubeDone_2:Complete", "ShowQuest_3:Start", "ShowQuestDone_4:Complete", "ShowGameplay_5:Start"];

    /// <summary>
    /// Each entry is a step, a colon and a status. Steps uses only the first two pieces of the
    /// split, so a second colon would silently lose text.
    /// </summary>
    private static readonly string[] Level2Steps =
        ["ShowCube_1:Start", "ShowCubeDone_2:Complete", "ShowRocket_3:Start", "ShowRocketDone_4:Complete", "ShowGameplay_5:Start"];

    [Fact]
    public void TwoLevelsAndAPurchaseAreReportedInOrder()
    {
        using var game = Driver.Start(new() { Server = ServerChoice.Embedded });
        game.Play(2);
        game.Play(0);

        var tag = CServiceLocator.Require<IPlayerProfile>().PlayerTestTag;
        // This snapshot is taken before the purchase, so the four full lists below cannot pick up
        // purchase lines.
        var lines = game.Lines(Journal);
        // Shared by AppMetrica and Flurry, whose wording is the same up to the first LevelStart
        // and differs after it.
        string[] opening = ["ABTestTag {GROUP}", "Vendor {vendor:GooglePlay}", "NewUser", "LevelStart {level:Level1,GROUP}"];
        // The doubled braces are format escapes: the first step becomes "Progression
        // Level1Tutorial:ShowCube_1 {status:Start}". Order is part of the check, and the win step
        // of Level2 is expected ahead of that level's guide steps, unlike in Level1.
        Assert.Equal(
            [
                "Start", $"Dimension02 {tag}", "Start", "Dimension01 GooglePlay", "NewUser",
                .. Steps("Level1Tutorial", Level1Steps, "Progression {0}:{1} {{status:{2}}}"),
                "Progression Level1Tutorial:EndGameWin_7 {status:Start}",
                "Progression Level2Tutorial:EndGameWin_7 {status:Start}",
                .. Steps("Level2Tutorial", Level2Steps, "Progression {0}:{1} {{status:{2}}}"),
            ],
            lines.To("GameAnalytics"));
        // Here the step name is itself a key, so the first step reads "Level1Tutorial
        // {stepShowCube_1:{state:start,GROUP}}".
        Assert.Equal(
            [
                .. opening,
                .. Steps("Level1Tutorial", Level1Steps, "{0} {{step{1}:{{state:{3},GROUP}}}}"),
                "LevelComplete {level:{Level1:{stars:0}},GROUP}",
                "Level1Tutorial {stepEndGameWin_7:{state:start,GROUP}}",
                "LevelStart {level:Level2,GROUP}",
                "LevelComplete {level:{Level2:{stars:3}},GROUP}",
                "Level2Tutorial {stepEndGameWin_7:{state:start,GROUP}}",
                .. Steps("Level2Tutorial", Level2Steps, "{0} {{step{1}:{{state:{3},GROUP}}}}"),
            ],
            Grouped(lines.To("AppMetrica")));
        // Flurry's parameters are flat: the step is a value, as in "Level1Tutorial
        // {state:start,step:stepShowCube_1,GROUP}", and stars stand beside the level instead of
        // under it.
        Assert.Equal(
            [
                "Start {crashReporting:true,logging:true,logLevel:Verbose,messaging:true}",
                "ReportLocation {isOn:true}",
                "MessagingListener",
                "StartUp",
                "StartTimed StartUpTimed {Author:Flurry,Status:Registered}",
                "EndTimed StartUpTimed",
                .. opening,
                .. Steps("Level1Tutorial", Level1Steps, "{0} {{state:{3},step:step{1},GROUP}}"),
                "LevelComplete {level:Level1,stars:0,GROUP}",
                "Level1Tutorial {state:start,step:stepEndGameWin_7,GROUP}",
                "LevelStart {level:Level2,GROUP}",
                "LevelComplete {level:Level2,stars:3,GROUP}",
                "Level2Tutorial {state:start,step:stepEndGameWin_7,GROUP}",
                .. Steps("Level2Tutorial", Level2Steps, "{0} {{state:{3},step:step{1},GROUP}}"),
            ],
            Grouped(lines.To("Flurry")));
        Assert.Equal(["Start {logging:false,store:GooglePlay}"], lines.To("Metrix"));

        game.WaitUntilOnline();
        // LinesOf counts the journal's lines before the action and returns those after that count,
        // so only the purchase is checked. The wait belongs inside the action, because lines
        // written after it ends would be missed.
        AssertPurchase(game.LinesOf(Journal, () =>
        {
            game.Choose("Pack1");
            game.TapWhenReady("PayButton");
            game.Wait(2);
        }));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The journal is read whole after the restart and so covers both runs: NewUser may appear
    /// once, while LevelStart appears twice.
    /// </summary>
    [Fact]
    public void AnInstallIsReportedOnce()
    {
        using var game = Driver.Start();
        game.WaitForWheel();
        game.Restart();
        game.StartLevel();

        // To puts the name before the parameters with a space between, so the first piece of the
        // split is the event's name.
        var calls = game.Lines(Journal).To("AppMetrica").Select(call => call.Split(' ')[0]);
        Assert.Equal(["NewUser", "LevelStart", "LevelStart"], calls.Where(name => name is "NewUser" or "LevelStart"));
    }

    /// <summary>
    /// The tag is read after the restart and must match the LevelStart of both runs, so this also
    /// fails if the restart gives the player another group.
    /// </summary>
    [Fact]
    public void ReportsAfterARestartStillCarryTheGroup()
    {
        using var game = Driver.Start();
        game.WaitForWheel();
        game.Restart();
        game.StartLevel();

        var tag = CServiceLocator.Require<IPlayerProfile>().PlayerTestTag;
        var starts = game.Lines(Journal).To("AppMetrica").Where(call => call.StartsWith("LevelStart", StringComparison.Ordinal));
        Assert.Equal(2, starts.Count(call => call.Contains($"group:{tag}", StringComparison.Ordinal)));
    }

    private static void AssertPurchase(List<JsonNode> lines)
    {
        // The price comes from the first configured package, so the test relies on Pack1 being
        // first in the shop's list.
        var price = (int)CServiceLocator.Require<IVendorManager>().ShopConfigData.Packages[0].Money;
        // Names such as Intract and Purchsing are compared exactly as reported; respelling them
        // here alone breaks the test. The shop changes from ShopInMenu to MainShop and back along
        // the way.
        string[] steps =
        [
            "Purchase_01_ShopOpen {vendor:GooglePlay,shopName:ShopInMenu}",
            "Purchase_02_Intract {vendor:GooglePlay,shopName:MainShop,GROUP,isAuthenticate:yes}",
            "Purchase_03_TryToPurchase {package:pack1,vendor:GooglePlay,shopName:MainShop,GROUP}",
            "Purchase_04_Purchsing {package:pack1,vendor:GooglePlay,shopName:ShopInMenu,GROUP}",
            "Purchase_05_PurchsePass {package:pack1,vendor:GooglePlay,GROUP}",
            "Purchase_06_TryToConsume {package:pack1,vendor:GooglePlay,GROUP}",
        ];
        // Kept apart from the steps because each service reports the money between step 06 and
        // this one.
        const string finished = "Purchase_07_Finished {package:pack1,vendor:GooglePlay,shopName:ShopInMenu,GROUP}";
        Assert.Equal(
            [
                "PurchaseStep:01_ShopOpen",
                "PurchaseStep:02_Intract", "MainShopItemClick:GooglePlay:True",
                "PurchaseStep:03_TryToPurchase", "TryToPurchase:pack1:MainShop:GooglePlay",
                "PurchaseStep:04_Purchsing",
                "PurchaseStep:05_PurchsePass", "PuchasePhaseFinish:pack1:GooglePlay",
                "PurchaseStep:06_TryToConsume",
                $"Business pack1 {{currency:USD,amount:{price},itemType:pack1,cartType:ShopInMenu}}", "Purchase:pack1",
                "PurchaseStep:07_Finished",
            ],
            lines.To("GameAnalytics"));
        Assert.Equal(
            [
                .. steps,
                $"Revenue {{price:{price},currency:USD}}",
                "Purchase {packageName:pack1,packageId:pack1,shopName:ShopInMenu,vendor:GooglePlay,GROUP}",
                finished,
            ],
            Grouped(lines.To("AppMetrica")));
        // Flurry gets a single Payment where AppMetrica gets a Revenue call and a Purchase event.
        Assert.Equal(
            [
                .. steps,
                $"Payment {{productName:pack1,productId:pack1,quantity:1,price:{price},"
                    + "currency:USD,transactionId:null,parameters:{GROUP}}",
                finished,
            ],
            Grouped(lines.To("Flurry")));
        Assert.Empty(lines.To("Metrix"));
    }

    /// <summary>Each step in a service's words: {0} the tutorial, {1} the step, {2} its status and {3} the same in lower case.</summary>
    private static IEnumerable<string> Steps(string tutorial, string[] steps, string format) => steps.Select(step =>
    {
        // "ShowCube_1:Start" gives the name ShowCube_1, {2} as Start and {3} as start.
        var (name, status) = (step.Split(':')[0], step.Split(':')[1]);
        return string.Format(CultureInfo.InvariantCulture, format, tutorial, name, status, status.ToLowerInvariant());
    });

    /// <summary>
    /// The prefix goes too: "group:" and the tag together become GROUP. The query is lazy and looks
    /// the tag up for each call as the assertion walks it.
    /// </summary>
    private static IEnumerable<string> Grouped(IEnumerable<string> calls) => calls.Select(call =>
        call.Replace($"group:{CServiceLocator.Require<IPlayerProfile>().PlayerTestTag}", "GROUP", StringComparison.Ordinal));
}
