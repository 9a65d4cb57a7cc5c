/*
 * Fills a scroll view with team rows from a pool, looking up each team's badge on the way, and
 * hides them again on Clear.
 */
using Qorvel.Protocol;

namespace Qorvel.Social;

/// <summary>The rows of a list of teams.</summary>
internal sealed class TeamList(ScrollView view)
{
    private readonly RowPool<ItemTeams> _rows = new(view.Content, CreateListItems);

    public ScrollView View => view;

    public void Show(TeamPrimaryData[] teams)
    {
        var sprites = CServiceLocator.Require<ISpriteDataBase>();
        _rows.Fill(teams, (row, team, _) => row.TeamItem(team, sprites.BadgeOrDefault(team.TeamFlagId)));
        view.VerticalPosition = 1;
    }

    public void Clear() => _rows.HideAll();

    /// <summary>
    /// Static because a field initializer, which hands it to the pool, can't refer to instance
    /// methods.
    /// </summary>
    private static ItemTeams CreateListItems()
    {
        var row = new ItemTeams().Named("TeamRow");
        row.Initialization(isLivePanel: false);
        return row;
    }
}
