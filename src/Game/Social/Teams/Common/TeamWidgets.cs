using Qorvel.Screens.Menu;

namespace Qorvel.Social;

/// <summary>Template words of the team page.</summary>
internal static class TeamWidgets
{
    public const float PageWidth = 1000;

    /// <summary>The room that a card or a field takes at the top of a section.</summary>
    public const float HeadHeight = 170;

    public static Image OfflineSign() => Notice("no-wifi", Paragraph("TeamsOffline")).Named("NoConnection");

    /// <summary>Fills a section. It scrolls up and down, and leaves sideways drags to the pages.</summary>
    public static ScrollView PageList(float top = 0, float bottom = 0) =>
        ScrollList(gap: 16).Stretched(new Insets(Top: top, Bottom: bottom)).With(new MainScrollUpdater());

    /// <summary>The own team's badge, name and a line about it, with something to tap at the far end.</summary>
    public static Image TeamHead(Image badge, RtlLabel name, Layout detail, SceneObject action)
    {
        var head = ListRow(badge, TwoLines(name.Font(52), detail), action).Sized(PageWidth, HeadHeight - 6).Docked(Anchor.Top);
        head.Sprite = Shapes.GoldCard;
        return head;
    }

    /// <summary>A name above a detail, as the flexible cell of a row.</summary>
    public static SceneObject TwoLines(RtlLabel name, Layout detail) => Box(
        0, 124,
        name.Leading().Tall(68).Docked(Anchor.Top).FullWidth(),
        detail.Aligned(Anchor.Left).Tall(54).Docked(Anchor.Bottom).FullWidth()).Flexible();
}
