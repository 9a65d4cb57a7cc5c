using static Qorvel.Tutorial.Guides.GuideParts;

namespace Qorvel.Tutorial.Guides;

/// <summary>Follows the daily word, to say that another comes tomorrow.</summary>
public sealed class DailyMoreGuide : NoviceGuide
{
    protected override SceneObject Compose() => Step(Bubble(Icon("calendar", 160), Paragraph("GuideDailyMore"), GotIt()));
}
