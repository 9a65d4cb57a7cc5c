/*
 * Tests the building blocks of the screens on their own: rows, popups, buttons and flying effects.
 * Each test starts a Driver without the game and puts its widgets on a canvas through Show, whose
 * half second lets them settle before anything is measured or changed.
 */
using Qorvel.Engine.Animation;
using Qorvel.Playtest.Driving;

namespace Qorvel.Game.Tests.Look;

public sealed class WidgetTests
{
    [Theory]
    [InlineData(Language.English, 1)]
    [InlineData(Language.Persian, -1)]
    public void RowsRunInReadingOrderUnlessUnmirrored(Language language, int direction)
    {
        using var game = Driver.Start(new() { StartsGame = false, Language = language });
        SceneObject[] cells = [Spacer(50), Spacer(50), Spacer(50), Spacer(50)];
        Show(game, Column(0, Row(0, cells[0], cells[1]), Row(0, cells[2], cells[3]).Unmirrored()));

        // 1 means left to right and -1 right to left; the unmirrored row below runs left to right
        // in both languages.
        Assert.Equal(direction, Math.Sign(cells[1].Position.X - cells[0].Position.X));
        Assert.True(cells[3].Position.X > cells[2].Position.X);
    }

    [Fact]
    public void APopupGrowsWithItsTextAndALongCaptionStaysOnItsButton()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        var (message, button) = (Paragraph(), PriceButton("Buy", 1200));
        var popup = Popup(Title(), CloseButton(), message, button);
        Show(game, popup);
        // Taken once the empty popup is laid out, as the base for the growth below.
        var emptyHeight = popup.Panel.Owner.Height;

        message.Text = string.Concat(Enumerable.Repeat("many words ", 20));
        button.Caption.Text = "Buy them all";
        game.Frames(2);

        Assert.True(popup.Panel.Owner.Height > emptyHeight + 200);
        Assert.True(button.Caption.Owner.Parent!.Width < button.Owner.Width);
    }

    [Fact]
    public void AButtonTurnsGreyOnlyWhenItStaysDisabled()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        var button = TextButton("Play");
        Show(game, button);

        button.Interactable = false;
        // A button disabled as its popup leaves must not flash grey, so the grey look has to come
        // later than an exit takes.
        game.Wait(ScreenFrame.ExitSeconds);
        Assert.False(button.LooksDisabled);

        game.Wait(0.3f);
        Assert.True(button.LooksDisabled);

        button.Interactable = true;
        game.Frames(1);
        Assert.False(button.LooksDisabled);
    }

    [Fact]
    public void EffectsReportEveryLandingAndLeaveNothingBehind()
    {
        using var game = Driver.Start(new() { StartsGame = false });
        var layer = Box(100, 100);
        Show(game, layer);
        List<int> landings = [];

        // Each landing passes its index, 0 to 2, and the -1 shows that completion comes after the
        // last of them.
        Flourish.Fly(layer, "coin", Vector2.Zero, new Vector2(3, 8), count: 3, landings.Add).OnComplete(() => landings.Add(-1));
        Flourish.Sparkles(layer, Vector2.Zero);
        Flourish.Confetti(layer);
        // Five seconds must outlast all three effects, so any child still in the layer was left
        // behind.
        game.Wait(5);

        Assert.Equal([0, 1, 2, -1], landings);
        Assert.Empty(layer.Children);
    }

    private static void Show(Driver game, SceneObject content)
    {
        game.World.Scenes.Add(new Canvas().Holding(content));
        game.Wait(0.5f);
    }
}
