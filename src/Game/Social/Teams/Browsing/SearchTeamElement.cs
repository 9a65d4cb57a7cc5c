/*
 * Lets the player search for teams by name. Search checks the pause and the length of the name and
 * passes the text to the team screen; the teams found are shown through Init. The clear button and
 * joining a team both empty the field and the list.
 */
using Qorvel.Protocol;
using Qorvel.Screens.Menu;

namespace Qorvel.Social;

public sealed class SearchTeamElement(TeamMainMenuScreen teamMainMenuScreen) : Component
{
    private static readonly TimeSpan SearchPause = TimeSpan.FromSeconds(6);

    private TeamList _list = null!;
    private Button _buttonClearSearchBar = null!;
    private SceneObject _refreshCircle = null!;
    /// <summary>
    /// Starts at the earliest possible time, so the first search is let through. Clearing the
    /// search doesn't change it, so the pause goes on.
    /// </summary>
    private DateTimeOffset _nextSearchTime;

    public Button ButtonSearch { get; private set; } = null!;

    public InputField InputSearchBar { get; private set; } = null!;

    public bool CircleEnableState
    {
        get => _refreshCircle.IsActive;
        set => _refreshCircle.IsActive = value;
    }

    public void Initialization()
    {
        _buttonClearSearchBar.Clicked += ClearSearch;
        ButtonSearch.Clicked += Search;
        InputSearchBar.Submitted += _ => Search();
    }

    public void Init(TeamPrimaryData[] items) => _list.Show(items);

    public void ClearSearch()
    {
        InputSearchBar.Text = "";
        RefreshItems();
    }

    public void RefreshItems() => _list.Clear();

    /// <summary>The player has a team now, so the search is over.</summary>
    public void ChangeJoinTeam(Sprite? badge, string nameteam) => ClearSearch();

    protected override SceneObject Compose() => Owner.Holding(
        Row(
            gap: 16,
            InputSearchBar = TextField("SearchField", "TeamName", maxLength: 40).Flexible(),
            _buttonClearSearchBar = IconButton("ClearButton", "close", 100),
            ButtonSearch = IconButton("SearchButton", "search", 112, Tone.Primary))
            .Wide(TeamWidgets.PageWidth).Docked(Anchor.Top),
        (_list = new TeamList(TeamWidgets.PageList(top: 130))).View,
        _refreshCircle = Spinner().Hidden());

    private void Search()
    {
        var now = World.WallClock.GetUtcNow();
        // After a search at 12:00:00 further ones are ignored without a message, and from 12:00:06
        // exactly they pass again.
        if (_nextSearchTime > now)
            return;

        InputSearchBar.Text = InputSearchBar.Text.Trim();
        // The length is measured after trimming, so spaces don't help a short name. This return
        // comes before the pause is set, so a corrected name can be searched for at once.
        if (InputSearchBar.Text.Length < TeamRules.MinNameLength)
        {
            InputSearchBar.MarkInvalid();
            CServiceLocator.Require<IMainMenuManagement>().Notify("youneedatleast3character");
            return;
        }

        _nextSearchTime = now + SearchPause;
        teamMainMenuScreen.SearchButtonClick(InputSearchBar.Text);
        RefreshItems();
    }
}
