using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Panels;

/// <summary>The friends' ranking over the map; with no friends' service here it says that there is no one to rank.</summary>
public sealed class RankPanel() : ActivityPanel(ActivityEnum.Rank)
{
    protected override SceneObject Compose() =>
        Frame("MapFriends", Tone.Royal, [Notice("users", Paragraph("MapNoFriends"))]);
}
