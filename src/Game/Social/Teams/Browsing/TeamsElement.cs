using Qorvel.Protocol;

namespace Qorvel.Social;

/// <summary>The teams that are open to the player.</summary>
public sealed class TeamsElement : Component
{
    private TeamList _list = null!;
    private SceneObject _refreshCircle = null!;
    private SceneObject _noTeamsText = null!;
    private SceneObject _noInternet = null!;

    /// <summary>The old rows stay while the spinner turns, and go with it.</summary>
    public bool CircleEnableState
    {
        get => _refreshCircle.IsActive;
        set
        {
            _refreshCircle.IsActive = value;
            _noTeamsText.IsActive = _noInternet.IsActive = false;
            if (!value)
                ClearItems();
        }
    }

    /// <param name="items">Null for a sign instead of the list.</param>
    public void Init(TeamPrimaryData[]? items, bool noConnetion)
    {
        _noInternet.IsActive = items is null && noConnetion;
        _noTeamsText.IsActive = items is null && !noConnetion;
        if (items is not null)
            _list.Show(items);
    }

    public void Clear() => CircleEnableState = false;

    public void ClearItems() => _list.Clear();

    /// <summary>The player has a team now, so the teams to join go.</summary>
    public void ChangeJoinTeam(Sprite? badge, string nameteam) => ClearItems();

    protected override SceneObject Compose() => Owner.Holding(
        (_list = new TeamList(TeamWidgets.PageList())).View,
        _noTeamsText = Notice("users", Paragraph("TeamsNoneYet")).Hidden(),
        _noInternet = TeamWidgets.OfflineSign().Hidden(),
        _refreshCircle = Spinner().Hidden());
}
