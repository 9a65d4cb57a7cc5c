/*
 * Lists a card for each activity whose icon the map shows at the moment, followed by the gift
 * package row. The panel is filled once, when composed; after that the countdown labels and the
 * gift row look after themselves. A card's button closes the sidebar and opens the activity
 * through the map's slide button.
 */
using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Map.Countdown;
using Qorvel.WordGame.Support.Elements;

namespace Qorvel.WordGame.Map.Sidebar;

/// <summary>
/// The tab of what runs against the clock: the activities, and the gift package on sale, in a list that scrolls, since
/// they outgrow a phone's height.
/// </summary>
public sealed class ActivityListPanel : BasePanel
{
    protected override SceneObject Compose()
    {
        SceneObject[] rows = [.. ActivityLook.All.Where(look => MapSlideButton.IsIconShown(look.Kind)).Select(ActivityCard)];
        if (rows.Length == 0)
            rows = [Notice("clock", Paragraph("MapNoActivities"))];

        // The gift row is added even below the notice that there are no activities, and removes
        // itself when its time is over.
        var list = ScrollList(28, [.. rows, new GiftPackagePanelItem()]).Named("ActivityList")
            .Stretched(new Insets(Top: Spacing.HeaderHeight + 50));
        (list.Owner.AnchorMin, list.Owner.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        // With both anchors on the middle line the width no longer follows the parent, so it is
        // set here.
        list.Owner.Width = Spacing.ContentWidth;
        return Owner.Holding(Tilework(), list, HeaderBar(Title("MapActivities")));
    }

    private SceneObject ActivityCard(ActivityLook look)
    {
        var open = TextButton($"Open{look.Kind}Button", "ActivityGo", size: ButtonSize.Small);
        open.Clicked += () =>
        {
            Mapsidebar?.HidePanel();
            World.Scenes.Find<MapSlideButton>()?.Open(look.Kind);
        };
        return Card(
            Row(20, Icon(look.Icon, 96), Heading(look.TitleTerm)),
            Paragraph(look.RuleTerm, 690).Font(TypeScale.Caption),
            Row(0, new CountdownLabel(look.Kind), Spacer(), open).Wide(690));
    }
}
