/*
 * Covers calls on the wheel, the line and the word preview that tests make directly instead of by
 * playing. The line's measurements are plain calculations on points, while the other tests start a
 * level and reach the parts through game.Swipes and game.Board.pan. Effects that take time are
 * sampled after a wait; those that act at once are checked without one, which is itself part of
 * what is tested.
 */
namespace Qorvel.Game.Tests.WordGame.Play.Wheel;

/// <summary>What the wheel, the line and the preview offer beyond a normal level.</summary>
public sealed class SpareWheelTests
{
    [Fact]
    public void TheLineMeasuresItsPointsAndFindsTheNearest()
    {
        // The length is 5 + 4 = 9. From (4, 0) the distances are 4, about 4.12 and 1, so the
        // nearest index is 2; an empty line has length 0 and nearest index -1.
        Vector2[] points = [new(0, 0), new(3, 4), new(3, 0)];
        Assert.Equal(9, LineDrawer.GetLength(points));
        Assert.Equal(0, LineDrawer.GetLength([]));
        Assert.Equal(2, LineDrawer.GetNearestPosition(new(4, 0), points));
        Assert.Equal(-1, LineDrawer.GetNearestPosition(Vector2.Zero, []));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(7, false)]
    public void TheColoursOfAWorldComeFromTheLibraryWhileItHasThatWorld(int level, bool inLibrary)
    {
        using var game = Puzzle.Playing(level);
        var (swipes, preview) = (game.Swipes, game.Swipes.textPreview);

        // When the library lacks the world, the two sources fall back differently: the swipe
        // colour becomes white, while the preview takes the first part of the last world in the
        // library.
        Assert.Equal(inLibrary ? LevelMaster.instance.WordsColor[0] : Color.White, swipes.getCurrentWorldColor());
        var lastWorld = AppFacade.Data.WordData.wordLib.worldlist[^1].subworldlist[0];
        var worldColour = inLibrary
            ? AppFacade.Data.WordData.wordLib.GetSubWorldByIndex(level - 1, 0)!.gameinfo.mapColor
            : lastWorld.gameinfo.mapColor;
        Assert.Equal(CUtils.ConvertColor(worldColour), preview.getCurrentWorldColor());
    }

    [Fact]
    public void ThePreviewCanBeTintedFadedAndWrittenUnshaped()
    {
        using var game = Puzzle.Playing(5);
        var preview = game.Swipes.textPreview;

        preview.SetText("abc");
        Assert.Equal("abc", preview.GetText());
        preview.SetActive(true);
        var bubble = preview.Owner.GetInChildren<CanvasGroup>()!;
        preview.FadeOut();
        game.Wait(0.5);
        Assert.Equal(0, bubble.Alpha, 0.01);
        // Fading in takes effect at once, so no wait follows, unlike the fade out above, which is
        // given half a second.
        preview.FadeIn();
        Assert.Equal(1, bubble.Alpha);

        var background = bubble.Owner.GetInChildren<Image>()!;
        preview.SetWrongColor();
        Assert.Equal(preview.getCurrentWorldColor(), background.Color);
        preview.SetAnswerColor();
        Assert.NotEqual(preview.getCurrentWorldColor(), background.Color);

        preview.ClearText();
        // Activating the preview with no text must keep the bubble hidden, so an empty bubble does
        // not appear.
        preview.SetActive(true);
        Assert.Equal("", preview.GetText());
        Assert.False(bubble.Owner.IsActive);
    }

    [Fact]
    public void LettersCanBeSetBackInTheirSlotsAndAllPunchedAtOnce()
    {
        using var game = Puzzle.Playing(5);
        game.Wait(2);
        var wheel = game.Board.pan;
        // The slots are recorded after the opening movement, with the letters at rest. ToList
        // copies the places, which would otherwise be read again after the shuffle.
        var slots = wheel.panLettersList.Select(letter => letter.Owner.LocalPosition).ToList();

        wheel.Shuffle();
        game.Wait(1);
        wheel.SetInitLetterPosition();
        // Compared in order, the places differ because letters have changed slots; compared as
        // sets they match, because the same slots are filled exactly. SetInitLetterPosition
        // therefore keeps the shuffled arrangement instead of undoing it.
        Assert.NotEqual(slots, wheel.panLettersList.Select(letter => letter.Owner.LocalPosition));
        Assert.Equal(slots.ToHashSet(), wheel.panLettersList.Select(letter => letter.Owner.LocalPosition).ToHashSet());

        game.Swipe("راه");
        // The finished swipe leaves its letters selected in the classic mode, so there are letters
        // here for the effect to punch.
        wheel.TriggerRightLetterEffect();
        game.Wait(0.1);
        Assert.All(game.Swipes.selectedPanLetter, letter => Assert.NotEqual(1, letter.Owner.Scale.X));
        game.Wait(1);
        Assert.All(game.Swipes.selectedPanLetter, letter => Assert.Equal(1, letter.Owner.Scale.X, 0.01));
        Assert.Empty(game.Errors);
    }
}
