/*
 * Covers helpers that share little but the running game: reward crediting, stored settings, a
 * state machine, scroll items, bundle variants, mail and scene loading. Most tests act through
 * static helpers or freshly built objects and then read the profile, the preferences or the
 * world's folder. Where storage is concerned, the game is restarted between writing and reading,
 * so a value held just in memory would not pass.
 */
using Qorvel.WordGame.Support.Buttons;
using Qorvel.WordGame.Support.Clients;
using Qorvel.WordGame.Support.Net;
using Qorvel.WordGame.Support.Reports;
using Qorvel.WordGame.Support.Scrolling;

namespace Qorvel.Game.Tests.WordGame.Support;

public sealed class HelperTests : SupportScenario
{
    [Fact]
    public void RewardsAreCreditedByKindAndAnUnknownKindGivesNothing()
    {
        var profile = CServiceLocator.Require<IPlayerProfile>();
        // Unlocked before the first count, so that anything unlocking might credit stays out of
        // the differences.
        Array.ForEach([0, 1, 2], profile.UnLockPowerUps);
        int[] Holdings() =>
            [(int)profile.CoinCount, .. Enumerable.Range(0, 3).Select(i => profile.GetPowerUpCount((EPowerUpType)i))];
        var before = Holdings();

        // The amounts tell the kinds apart: 0 adds 50 coins, and 6, 1 and 3 add 1, 2 and 3 to the
        // three power-ups in that order. Kinds 4, -1 and 7 carry 9, which must not turn up in any
        // holding.
        foreach (var (kind, amount) in new[] { (0, 50), (6, 1), (1, 2), (3, 3), (4, 9), (-1, 9), (7, 9) })
            CUtils.ActivitysRewardGifts(kind, amount);

        Assert.Equal([50, 1, 2, 3], Holdings().Zip(before, (now, then) => now - then));
    }

    [Fact]
    public void FlagsTextsAndFilesSurviveARestart()
    {
        Prefs.setPassGuide(2);
        LocalStorage.CheckOrInitData("name", "first");
        CUtils.SetDailyStars(new DateTime(2019, 7, 7), 3);
        CUtils.SetPlayerOnToday();
        // Waited for, so that the file is written before the game restarts.
        Game.Await(() => UPlayerPrefs.SaveStringInFileAnsy("text", "note.txt"));
        Game.Restart(TimeSpan.FromDays(2));

        Assert.Equal((true, false, false), (Prefs.hasPassGuide(2), Prefs.hasPassGuide(3), Prefs.hasPassGuide(10)));
        // CheckOrInitData writes its value just when the key is missing, so "second" is ignored
        // and the stored "first" comes back.
        Assert.Equal(("first", "text"), (LocalStorage.CheckOrInitData("name", "second"), UPlayerPrefs.LoadFile("note.txt")));
        // The day key joins year, month and day without padding, so 7 July 2019 becomes Day201977.
        // Days are counted with the first included: a restart two days later gives 3.
        Assert.Equal((3, 3, 3), (CUtils.GetIntPlayerPrefs("Day201977", 0), CUtils.DailyChallengeStarts, CUtils.GetDays()));
    }

    [Fact]
    public void AMachineLeavesItsStateOnlyForOneThatItHas()
    {
        var (machine, state) = (new FSMSystem(Data), new Counting());
        machine.AddState(state);
        machine.StartState<Counting>();
        // No FSMState was added to the machine. Of the two changes asked for here, the story may
        // show just one exit and one new entry.
        machine.ChangeState<FSMState>();
        machine.ChangeState<Counting>();

        Assert.Equal("in out in ", state.Story);
    }

    [Fact]
    public void AnItemFarOutOfTheScreenSleepsAndACopiedSpinnerTurnsAlike()
    {
        var item = new UIScrollMoveItem().Holding(new SceneObject());
        // The content is 8000 units high in a view of 100, so scrolling to the top leaves the item
        // far outside and its child switched off.
        var view = Show(new ScrollView(Box(100, 8000, item)).Sized(100));
        var spinner = Show(new SceneObject()).AddComponent(new Rotate { rotateAxis = Vector3.UnitZ, degreesPerSecond = 90 });
        view.VerticalPosition = 1;
        Game.Wait(1);

        Assert.False(item.Owner.Children[0].IsActive);
        Assert.Equal(90, spinner.Owner.Angle, 3f);
    }

    [Fact]
    public void ThePreferredVariantOfABundleIsChosen()
    {
        var resources = new ResourceManager();
        var manifest = new AssetBundleManifest { WithVariant = ["art.sd", "art.hd", "other.xl"] };
        // With no preferred variants set, the requested name comes back unchanged.
        Assert.Equal("art.sd", resources.RemapVariantName(manifest, "art.sd"));

        // Earlier entries win. The variant xl exists for another bundle but not for art, so hd is
        // taken next, ahead of the requested sd.
        resources.Variants.AddRange(["xl", "hd", "sd"]);

        Assert.Equal("art.hd", resources.RemapVariantName(manifest, "art.sd"));
    }

    [Fact]
    public void AMailIsHandedToTheHostAndAPlayButtonLoadsItsScene()
    {
        EmailSender.Send("subject", "body", "to");
        ReportScript.AddSelfDataToFirebase();
        Game.World.Scenes.Register("Other", () => []);
        // The button loads by index, and the scene just registered is the last in the list.
        Show(IconButton("Go", "play").With(new ButtonPlay { gotoIndex = Game.World.Scenes.Names.Count - 1 }));
        Game.Tap("Go");
        Game.Frames(2);

        Assert.Contains("""["subject","body","to"]""", Game.World.Folder.ReadText("device.jsonl"));
        Assert.Equal("Other", Game.World.Scenes.ActiveName);
    }

    /// <summary>
    /// Writes its entries and exits into one text, so a single comparison checks both their number
    /// and their order.
    /// </summary>
    private sealed class Counting : FSMState
    {
        public string Story { get; private set; } = "";

        public override void DoBeforeEnter() => Story += "in ";

        public override void DoBeforeExit() => Story += "out ";
    }
}
