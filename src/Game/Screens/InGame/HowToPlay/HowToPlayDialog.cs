/*
 * Builds the how-to-play dialog: a sideways pager of illustrated pages above a bar with a dot for
 * each page and two buttons. The dots are made from the pages array, and HowToPlayNavigation takes
 * its page count from the dots, so a new Leaf needs no other change. Once built, the navigation
 * component keeps pager, dots and buttons together.
 */
using Qorvel.WordGame.Support.Scrolling;

namespace Qorvel.Screens.InGame;

/// <summary>The rules on four pages.</summary>
public sealed class HowToPlayDialog : Dialog
{
    private static readonly Vector2 PageSize = new(Spacing.ContentWidth, 520);

    protected override SceneObject Compose()
    {
        SceneObject[] pages =
        [
            Leaf(LevelLook.Tiles("کلمه", 150).Holding(Picture("guide/hand", 170).Floating().At(-190, -110)), "HowToSwipe"),
            Leaf(Row(Spacing.Loose, Icon("hint-normal", 180), Icon("hint-specific", 180), Icon("hint-multi", 180)), "HowToHints"),
            Leaf(Picture("chests/bonus-open", 300), "HowToBonusWords"),
            Leaf(Icon("star", 260), "HowToStars"),
        ];
        var pageView = new PageView();
        // Pages, dots and buttons are all unmirrored, so that the three rows run in the same
        // direction and the first dot stands for the first page.
        var pager = new ScrollView(Row(0, pages).Unmirrored().Docked(Anchor.Left)) { Horizontal = true, Vertical = false }
            .Sized(PageSize.X, PageSize.Y).With(pageView);
        var dots = Row(Spacing.Tight, [.. pages.Select(_ => Picture("effects/star8", 40).Owner)]).Unmirrored();
        var previous = IconButton("PreviousButton", "back", tone: Tone.Quiet);
        var next = IconButton("NextButton", "arrow", tone: Tone.Quiet);
        var close = Ui.CloseButton();
        close.Clicked += ClickClose;

        var navigation = Row(gap: 80, previous, dots, next).Unmirrored()
            .With(new HowToPlayNavigation(pageView, dots, previous, next));
        return PopUp(Popup(Title("HowToTitle"), close, pager, navigation));
    }

    /// <summary>
    /// Places the picture above the middle and the text below it. A picture of size 300 centred at
    /// 100 reaches up to 250, just inside the page's half height of 260.
    /// </summary>
    private static SceneObject Leaf(SceneObject picture, string term) =>
        Box(PageSize.X, PageSize.Y, picture.At(0, 100), Paragraph(term, 700).At(0, -170));
}
