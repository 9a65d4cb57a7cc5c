/*
 * Drives the wheel with a simulated finger and checks which letters are picked, what is shown
 * meanwhile and which words are submitted. Flick moves the finger through points and leaves it
 * down, Lift releases it, and Swipe makes a complete word; submitted words collect in game.Found.
 * The state shared by these steps is the selection in game.Swipes and its canControl lock, which a
 * shuffle holds while letters move. The later tests load their own letters into the wheel to check
 * its slots and shuffling.
 */
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.WordGame.Play.Wheel;

public sealed class SwipeTests
{
    private const int SevenLetterLevel = 850;

    /// <summary>
    /// The paths go round the seven slots in steps of one, two and three, wrapping at seven: with
    /// step three, 6 is followed by 9 - 7 = 2. Longer steps cut across the wheel, where a neighbour
    /// could be caught by mistake.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 3, 4, 5, 6)]
    [InlineData(0, 2, 4, 6, 1, 3, 5)]
    [InlineData(0, 3, 6, 2, 5, 1, 4)]
    public void AFlickWithinOneFrameSkipsNoLetterAndCatchesNoNeighbour(params int[] slots)
    {
        using var game = Puzzle.Playing(SevenLetterLevel);
        var letters = slots.Select(slot => game.Board.pan.panLettersList[slot]).ToList();

        game.Flick(letters.ConvertAll(Driver.CenterOf));

        Assert.Equal(letters, game.Swipes.selectedPanLetter);
    }

    /// <summary>
    /// In the classic mode the three letters stay selected after release, because the wheel
    /// animates them; the butterfly mode clears them. The word is submitted once in both.
    /// </summary>
    [Theory]
    [InlineData(LevelData.GameMode.Classic, 3)]
    [InlineData(LevelData.GameMode.ButterFly, 0)]
    public void AReleaseKeepsTheLettersForTheWheelsReactionExceptInTheButterflyGame(LevelData.GameMode mode, int kept)
    {
        using var game = Puzzle.Playing(5);
        AppFacade.Data.LevelData.gameMode = mode;

        game.Swipe("راه");

        Assert.Equal(kept, game.Swipes.selectedPanLetter.Count);
        Assert.Equal(["راه"], game.Found);
    }

    [Fact]
    public void ALetterBetweenTwoPointerSamplesIsPicked()
    {
        using var game = Puzzle.Playing(5);
        var points = game.WheelPoints("را");

        // A factor of 1.5 puts the second sample beyond the second letter by half the gap, so the
        // letter lies between two samples and can be picked only from the path joining them.
        game.Flick([points[0], Vector2.Lerp(points[0], points[1], 1.5f)]);

        Assert.Equal("را", game.Swipes.linkedWord);
    }

    [Fact]
    public void TheWordBeingSpeltShowsOverThePraiseOfTheWordBefore()
    {
        using var game = Puzzle.Playing(12);
        game.Swipe("لیمو");
        game.Swipe("میل");
        // The third word is left unfinished with the finger down, so its preview is up while
        // praise for the word before may still be on screen.
        game.Flick(game.WheelPoints("لیم"));
        game.Frames(5);

        // The widest active piece of the preview is taken as the bubble, and praise is then looked
        // for just where the two overlap.
        var bubble = game.Swipes.textPreview.Owner.SelfAndDescendants().Where(each => each.IsActiveInScene && each.Size.X > 0)
            .MaxBy(each => each.Size.X)!.WorldRect;
        Assert.Equal(0, game.PraiseGreenAcross(game.PraiseOver(bubble).WorldRect.Intersect(bubble)));
    }

    [Fact]
    public void ThePreviewTheLineAndTheTonesFollowTheFingerForwardsAndBack()
    {
        using var game = Puzzle.Playing(5);
        var heard = game.RecordSounds();
        var points = game.WheelPoints("بهار");

        // After four letters the finger returns to the first, which is already in use and not the
        // one before last, so nothing changes. Going on through the fourth to the third then takes
        // the fourth back.
        game.Flick([.. points, points[0], points[3], points[2]]);

        Assert.Equal(Fa.faConvert("بها"), game.Swipes.textPreview.GetText());
        // The last character of a sound name is its digit, so the tones rise to 4 and fall to 3
        // when the fourth letter is taken back. The visit to the first letter adds no tone.
        Assert.Equal([1, 2, 3, 4, 3], heard.Select(name => name[^1] - '0'));
        Assert.Equal(16 * 5, game.Swipes.lineRenderer.Points.Count);
        // The line ends at the finger itself, converted from screen to world coordinates.
        Assert.True(Vector2.Distance(Viewport.ScreenToWorld(points[2]), game.Swipes.lineRenderer.Points[^1]) < 0.01f);

        game.Lift();
        Assert.Empty(game.Swipes.textPreview.GetText());
        Assert.Empty(game.Swipes.lineRenderer.Points);
    }

    [Fact]
    public void ASwipeReleasedDuringALockIsDroppedAndLeavesNoLetters()
    {
        using var game = Puzzle.Playing(5);
        game.Flick(game.WheelPoints("ابر"));
        // The lock falls between picking and lifting, so the release arrives while swipes are
        // held. Once the lock is gone, the frame must clear the old selection, or its letters
        // would join the next word.
        game.Swipes.canControl = false;
        game.Lift();
        game.Swipes.canControl = true;
        game.Frames(1);
        Assert.Empty(game.Swipes.lineRenderer.Points);

        game.Swipe("راه");

        Assert.Equal(["راه"], game.Found);
    }

    [Fact]
    public void ACancelSubmitsTheWordOnceEvenIfTheBoardCancelsAgain()
    {
        using var game = Puzzle.Playing(5);
        var heard = game.RecordSounds();
        // The handler cancels again from inside the submission. If the selection were still there
        // at that point, the same word would go in twice and be heard as "repeat".
        game.Board.RightAnswer += game.Swipes.CancelSelected;
        game.Flick(game.WheelPoints("ابر"));

        game.Swipes.CancelSelected();

        Assert.Equal(["ابر"], game.Found);
        Assert.DoesNotContain("repeat", heard);
    }

    [Fact]
    public void AFixedAnswerAdmitsOnlyItsOwnLetters()
    {
        using var game = Puzzle.Playing(5);
        game.Board.pan.SetFixedAnswer("ها");

        // The path touches four letters, but those outside the fixed answer are passed over,
        // leaving the two allowed ones in the order touched.
        game.Flick(game.WheelPoints("بهرا"));

        Assert.Equal("ها", game.Swipes.linkedWord);
    }

    [Fact]
    public void EveryShuffleMovesLettersAndHoldsSwipesWhileTheyGather()
    {
        using var game = Puzzle.Playing(4);
        game.Wait(0.5);
        // One shuffle could move letters by luck, so it is repeated. In each round swipes are
        // still held at 0.25 seconds, and by 0.65 at least one letter must lie more than 100
        // screen units from where it was.
        for (var round = 0; round < 12; round++)
        {
            var before = game.WheelPoints("درس");
            game.Board.pan.Shuffle();
            game.Wait(0.25);
            Assert.False(game.Swipes.canControl);
            game.Wait(0.4);
            Assert.Contains(before.Zip(game.WheelPoints("درس")), move => Vector2.Distance(move.First, move.Second) > 100);
        }

        game.Swipe("درس");
        Assert.Contains("درس", game.Found);
    }

    [Fact]
    public void AShuffleChangesWhatTheWheelShowsEvenWithALetterTwice()
    {
        using var game = Puzzle.Playing(5);
        var pan = game.Board.pan;
        // The wheel holds one letter twice, so exchanging those two would move letters yet look
        // the same. The comparison therefore uses what is shown.
        pan.Load(game.Board, "امرا");
        for (var round = 0; round < 30; round++)
        {
            // ShownLetters turns each place into an angle from the top: the top slot gives 0, the
            // left a quarter turn, the bottom a half and the right three quarters. Sorting by it
            // gives the visible order, whichever order the list has.
            var before = ShownLetters(pan);
            pan.Shuffle();
            game.Wait(0.5);
            Assert.NotEqual(before, ShownLetters(pan));
        }

        // With three equal letters no shuffle can change the text, so here it is enough that the
        // letters change places.
        pan.Load(game.Board, "ااا");
        var places = pan.panLettersList.Select(letter => letter.Owner.LocalPosition).ToList();
        pan.Shuffle();
        game.Wait(0.5);
        Assert.NotEqual(places, pan.panLettersList.Select(letter => letter.Owner.LocalPosition));
    }

    [Fact]
    public void ALoadReplacesTheLettersAndALoneLetterIsNotShuffled()
    {
        using var game = Puzzle.Playing(5);

        game.Board.pan.Load(game.Board, "آ");
        game.Board.pan.Shuffle();

        // The letter is stored in its bare form, without the mark it was loaded with. The shuffle
        // of a single letter must not take the swipe lock, which is checked without a wait.
        Assert.Equal("ا", Assert.Single(game.Board.pan.panLettersList).letter);
        Assert.True(game.Swipes.canControl);
    }

    [Fact]
    public void SlotsRunCounterClockwiseFromTheTop()
    {
        using var game = Puzzle.Playing(5);
        game.Board.pan.Load(game.Board, "ابپت");

        // Four letters stand a quarter turn apart at distance 180 from the centre, in the order
        // top, left, bottom, right.
        Vector2[] slots = [new(0, 180), new(-180, 0), new(0, -180), new(180, 0)];
        Assert.All(game.Board.pan.panLettersList.Zip(slots), each =>
            Assert.True(Vector2.Distance(each.First.Owner.LocalPosition, each.Second) < 0.01f));
    }

    /// <summary>The letters as the wheel shows them, counter-clockwise from the top.</summary>
    private static string ShownLetters(Pan pan) => string.Concat(pan.panLettersList
        .OrderBy(letter => float.Round((float.Atan2(letter.Owner.LocalPosition.Y, letter.Owner.LocalPosition.X) - float.Pi / 2
            + 2 * float.Pi) % (2 * float.Pi), 2))
        .Select(letter => letter.letter));
}
