using Qorvel.WordGame.Map.Activities;
using Qorvel.WordGame.Map.Countdown;
using Qorvel.WordGame.Support.Elements;

namespace Qorvel.WordGame.Map.Sidebar;

/// <summary>The tab of what runs against the clock: the activities, and the gift package on sale.</summary>
public sealed class ActivityListPanel : BasePanel
{
    protected override SceneObject Compose()
    {
        SceneObject[] rows = [.. ActivityLook.All.Where(look => MapSlideButton.IsIconShown(look.Kind)).Select(ActivityCard)];
        if (rows.Length == 0)
            rows = [Notice("clock", Paragraph("MapNoActivities"))];

        return Owner.Holding(
            Tilework(),
            HeaderBar(Title("MapActivities")),
            Column(28, [.. rows, new GiftPackagePanelItem()]).Docked(Anchor.Top, 0, -Spacing.HeaderHeight - 50));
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
