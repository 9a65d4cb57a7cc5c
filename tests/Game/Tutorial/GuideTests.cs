/*
 * Checks the guides that explain the puzzle: when they appear, that they block the wheel while
 * open, and that they leave the board, the purse and the layout as they should. A level guide is
 * reached by starting its level; others are opened directly through Guides.InitUserGuide. The
 * tests then tap or wait as a player would and look for the guide's component in the scene. Much
 * of this is animated, so the waits are part of each check and follow the length of the effect.
 */
using System.Globalization;
using Qorvel.Game.Tests.WordGame.Play;
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Tutorial;

public sealed class GuideTests
{
    /// <summary>
    /// Looked up on each use, because the instance belongs to the game that is running at that
    /// moment.
    /// </summary>
    private static UserGuid Guides => LevelMaster.instance.userGuide;

    [Fact]
    public void TheFirstStartLeadsIntoLevelOneWhereAHandSpellsEachWordAndLevelTwoFollows()
    {
        using var game = Driver.Start(new());
        // Gives null while no WordSliceGuide is in the scene, so one call answers both whether the
        // hand is there and how far it has faded in.
        var hand = () => game.World.Scenes.Find<WordSliceGuide>()?.Owner.Find("Hand")!.GetInChildren<Image>();

        game.WaitUntil(() => hand() is { Alpha: 1 });
        Assert.Equal(50, game.World.Scenes.Find<Pan>()!.Owner.Find("Line")?.Get<Polyline>()?.Width ?? 0);
        var first = game.Board.FindAnUnSolvedAnswer();
        // The hand starts within 40 pixels of the word's first letter and, 3.1 seconds later, is
        // as close to the last.
        Assert.True(Vector2.Distance(game.WheelPoints(first)[0], Viewport.WorldToScreen(hand()!.Owner.Position)) < 40);
        game.Wait(3.1);
        Assert.True(Vector2.Distance(game.WheelPoints(first)[^1], Viewport.WorldToScreen(hand()!.Owner.Position)) < 40);

        // Flick leaves the finger down until Lift. The hand has to vanish during the stroke, and
        // the next word's guide comes after the finger is raised.
        game.Flick(game.WheelPoints(first));
        game.Wait(0.5);
        Assert.Null(hand());
        game.Lift();
        game.WaitUntil(() => hand() is { Alpha: 1 });
        // The guide shows the word in converted form, so the board's answer is converted before it
        // is looked for.
        var second = Fa.faConvert(game.Board.FindAnUnSolvedAnswer());
        Assert.Contains(game.Texts, text => text.Contains("Now spell") && text.Contains(second));

        game.Play(1);
        game.Swipe(game.Board.FindAnUnSolvedAnswer());
        Assert.Equal((2, false), (Puzzle.Profile.GetCurrentLevel, StaticUI.Instance.isUserGuideShowing));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(3, typeof(ShuffleHintButton))]
    [InlineData(4, typeof(BonusGuide))]
    [InlineData(22, typeof(HalfHint))]
    [InlineData(50, typeof(MultiHintGuideDialog))]
    public void AGuideHoldsTheWheelUntilItIsDismissedAndShowsOnlyOnce(int level, Type guide)
    {
        using var game = Puzzle.AtHome(level - 1);
        // The game starts one level early and plays that level, so the StartLevel in Provoke opens
        // the level that has the guide.
        game.Play(1);
        if (guide == typeof(HalfHint))
            AppFacade.Data.SkillData.AddHintHalfTime(0, 30);

        Provoke();
        Assert.True(IsShowing() && !game.Swipes.IsListening);
        game.Wait(4);
        game.Tap("GotItButton");
        game.Wait(1);
        Assert.True(!IsShowing() && game.Swipes.IsListening && game.CanTap("ShuffleButton") && game.CanTap("SettingsButton"));
        Assert.Equal(level == 50, AppFacade.Data.SkillData.MultiHintUnlock);

        // The second Provoke repeats the steps that brought the guide up, so its absence means
        // that it was remembered as seen.
        game.Leave();
        Provoke();
        Assert.False(IsShowing());
        Assert.Empty(game.Errors);

        bool IsShowing() => game.World.Scenes.FindAll<Component>().Any(guide.IsInstanceOfType);

        void Provoke()
        {
            game.StartLevel();
            game.Wait(2.5);
            if (guide != typeof(BonusGuide))
                return;

            // Checked on both visits: the button can be tapped exactly when the key has been
            // saved. BonusGuide also needs a bonus word to be found, hence the swipe.
            Assert.Equal(game.World.EncryptedPreferences.HasKey(PrefKeys.UnlockExtraWord), game.CanTap("BonusWordsButton"));
            game.Swipe(game.Board.gameLevelData.extraWordList![0]);
        }
    }

    [Fact]
    public void TheMultiHintDemonstrationClearsHalfASecondAfterItsLettersFlyAndTheyLandReadable()
    {
        using var game = Puzzle.Playing(50);
        game.WaitUntil(() => game.World.Scenes.Find<MultiHintGuideDialog>() is not null);
        var cell = game.World.Scenes.Find<MultiHintGuideDialog>()!.Owner.GetAllInChildren<GuideCell>().First(each => each.letter == "ب");
        var picture = WordsDatabase.Instance.spritesDictionary[cell.letter];
        // A letter in flight has been moved out of its cell to another parent, and that marks
        // take-off and landing.
        bool Flying() => cell.letterText.Owner.Parent != cell.Owner;

        for (var round = 0; round < 2; round++)
        {
            // The letter takes off 0.2 s after the hint is tapped and lands 0.3 s later, when the squares are cleared.
            game.WaitUntil(Flying);
            game.Wait(0.32);
            Assert.Same(cell.whiteBoxSprite, cell.image.Sprite);

            game.Wait(0.2);
            // By now 0.52 s have passed since take-off and the squares are cleared. The letter is
            // then checked every 0.1 s until the next flight; the limit of 30 steps makes the test
            // fail, and not hang, if the demonstration stops repeating.
            for (var step = 0; !Flying(); step++)
            {
                Assert.InRange(step, 0, 30);
                Assert.Same(picture, cell.letterText.Sprite);
                Assert.Equal(1, cell.letterText.Alpha, 0.01f);
                Assert.Same(LevelMaster.instance.WordsBackSprite[0], cell.image.Sprite);
                game.Wait(0.1);
            }
        }

        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(3, typeof(ShuffleHintButton))]
    [InlineData(22, typeof(HalfHint))]
    public void TheHintGuidesWriteThePriceInPlainDigitsInPersianToo(int level, Type guide)
    {
        using var game = Driver.Start(new()
        {
            Language = Language.Persian,
            Prepare = world =>
            {
                new ReturningPlayer(level).Prepare(world);
                world.Preferences.SetInt("FirstTouch", 1);
            },
        });
        if (guide == typeof(HalfHint))
            game.Run(() => AppFacade.Data.SkillData.AddHintHalfTime(0, 30));
        game.StartLevel();
        game.Wait(2.5);

        var step = (Component)game.World.Scenes.FindAll<Component>().Single(guide.IsInstanceOfType);
        // Invariant culture gives plain digits, which the guide has to show although the game runs
        // in Persian.
        var price = AppFacade.Data.SkillData.NormalHintCost.ToString(CultureInfo.InvariantCulture);
        Assert.Equal(price, Assert.Single(step.Owner.GetAllInChildren<PriceTag>(), tag => tag.Owner.IsActiveInScene).Label.Text);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheChosenSquareGuideIsFreeAndWorksAgainHoweverItEnded(bool picks)
    {
        using var game = Puzzle.Playing(15);
        var purse = () => (Puzzle.Profile.CoinCount, AppFacade.Data.SkillData.SpecificHintRemainCount);
        var (before, hidden) = (purse(), game.Board.GetUnShowedCells().Count);

        for (var round = 0; round < 2; round++)
        {
            game.TapWhenReady("GuideButton");
            game.Wait(0.5);
            // The guide ends either by picking a hidden square or by tapping the hint's own button
            // again, which cancels it.
            game.Tap(picks ? game.Board.GetUnShowedCells()[0] : game.Board.skillManager.specificHint.Button);
            game.Wait(1);
            Assert.True(game.Swipes.IsListening && game.CanTap("SettingsButton"));
            Assert.False(game.Board.skillManager.specificHint.freeTime);
            // Calls the guide up again for the next round, which a freeTime left on or a wheel
            // left blocked would spoil.
            game.Board.pan.TestSpecificHint();
        }

        // Two rounds of picking uncover two squares, cancelling uncovers none, and neither costs
        // coins or a stored hint.
        Assert.Equal((before, hidden - (picks ? 2 : 0)), (purse(), game.Board.GetUnShowedCells().Count));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(15)]
    public void AGuideLeftOpenDoesNotFollowThePlayer(int level)
    {
        using var game = Puzzle.Playing(level);
        game.WaitUntil(() => StaticUI.Instance.isUserGuideShowing);

        // The player leaves with the guide still open. It must go with the level and must not
        // return or block the buttons when the level starts again.
        game.Leave();
        game.Wait(1);
        Assert.Null(game.World.Scenes.Find<NoviceGuide>());
        game.StartLevel();
        game.Wait(2);

        Assert.True(game.World.Scenes.Find<NoviceGuide>() is null && game.CanTap("SettingsButton"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheStepsOfOtherModesHighlightTheirSubjectAndPutItBack()
    {
        using var game = Puzzle.Playing(60);
        var words = game.Board.GetWordList();
        foreach (var cell in words[0].cellList.Concat(words[1].cellList))
            cell.isCoin = true;

        Guides.InitUserGuide(GuideType.ChallengeWord);
        // Both words carry coins, and the guide has to choose the cells of the second.
        Assert.Equal(words[1].cellList, game.World.Scenes.Find<ChallengeGuid>()!.FindCoinCells());

        Guides.InitUserGuide(GuideType.ReduceMoves);
        var (moves, counter) = (game.World.Scenes.Find<ReduceMovesGuide>()!, game.Board.scoreComp.Owner);
        // The parent and the place among its siblings are noted first, because the guide lifts the
        // counter into the topmost group. Starting another guide has to restore both.
        var home = (counter.Parent, counter.SiblingIndex);
        moves.MovesWithCollect = counter;
        // InitUserGuide ran before the counter was assigned, so the guide is shown once more with
        // it.
        moves.ShowGuide();
        Assert.Same(LevelMaster.instance.HighestUIGroup, counter.Parent);

        Guides.InitUserGuide(GuideType.CatchButterfly);
        Assert.Equal(home, (counter.Parent, counter.SiblingIndex));
        game.Wait(1);
        game.Tap("GotItButton");

        var hints = AppFacade.Data.SkillData.MultiHintRemainCount;
        Guides.InitUserGuide(GuideType.MultiHint);
        game.Wait(1);
        game.Tap("GotItButton");
        game.Wait(1);
        // The demonstration uses up one multi hint, unlike the chosen square's guide, which is
        // free.
        Assert.Equal(hints - 1, AppFacade.Data.SkillData.MultiHintRemainCount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void StepsThatNoLevelAsksForStillShowMoveAndHighlight()
    {
        using var game = Puzzle.AtHome(7);
        game.StartLevel();
        Guides.InitUserGuide(GuideType.DailyWord);
        Guides.InitUserGuide(GuideType.DailyMore);
        Assert.Null(game.World.Scenes.Find<DailyMoreGuide>());
        // InitUserGuide brings up no DailyMoreGuide here, so one is added by hand to check its
        // text.
        var daily = Guides.Owner.AddChild(new DailyMoreGuide());
        game.Wait(1);
        Assert.Contains(Locale.GetTermTranslation("GuideDailyMore"), game.Texts);
        daily.Owner.Destroy();

        Guides.InitUserGuide(GuideType.CatchButterfly);
        game.Wait(1);
        var step = game.World.Scenes.Find<CatchButterflyGuide>()!;
        var bubble = step.Owner.Find("Board")!;
        var height = bubble.LocalPosition.Y;
        step.ChangeContentPosition(UserGuid.GetAdjustY("HOW"));
        Assert.Equal(height + 500, bubble.LocalPosition.Y, tolerance: 0.01);
        // The count is taken beforehand because earlier entries may match too; closing adds
        // exactly two.
        var blanks = game.Log.Count(line => line.Message == "");
        step.CloseBaseBoard();
        game.Wait(0.5);
        Assert.Equal((false, blanks + 2), (step.Owner.IsActive, game.Log.Count(line => line.Message == "")));

        var cell = game.World.Scenes.Find<Cell>()!;
        // Switching on comes first, so the second pass shows that the same calls also switch the
        // sorting groups off again.
        foreach (var yes in new[] { true, false })
        {
            WordSliceGuide.HighlightCellBag(cell, yes);
            WordSliceGuide.HighLightCellBackGround(cell, yes);
            Assert.All([cell.image.Owner, cell.AnswerImageAni.Owner], part => Assert.Equal(yes, part.Get<SortingGroup>()!.Enabled));
        }

        // Four more than the two that were waiting behind the lock.
        MultiHintGuid.GOMultiHintGuid();
        Assert.Equal(6, Puzzle.Profile.GetPowerUpCount(EPowerUpType.Powerup3));
        Assert.Empty(game.Errors);
    }
}
