namespace Qorvel.Social;

// The three tabs: their captions, which one looks chosen, and whose content shows.
public sealed partial class TeamDetailSection
{
    /// <summary>The tabs' terms for a member.</summary>
    private static readonly string[] NAME_TAPJOIN = ["Chat", "MyTeam", "Search"];

    /// <summary>The tabs' terms for a player without a team.</summary>
    private static readonly string[] NAME_TAPINNOTJOIN = ["Teams", "CreatTeam", "Search"];

    public void RegisterCallBacks(Action<int> onClick) => _tabs.Chosen += index =>
    {
        ClickOnTap(index);
        onClick(index);
    };

    public void ClickOnTap(int index) => RefreshTap(index);

    public void RefreshTap(int index)
    {
        RefreshTapsText();
        ResetTapsButtons(index);
        Action enable = index switch
        {
            ListTab => EnableFirstTap,
            OwnTeamTab => EnableTwoTap,
            _ => EnableThirdTap,
        };
        enable();
    }

    /// <summary>Marks the chosen tab as the selected one.</summary>
    private void ResetTapsButtons(int index) => _tabs.Selected = index;

    private void EnableFirstTap() => EnableTap(ListTab);

    private void EnableTwoTap() => EnableTap(OwnTeamTab);

    private void EnableThirdTap() => EnableTap(SearchTab);

    /// <summary>Shows the content of one tab and hides the others'.</summary>
    private void EnableTap(int index)
    {
        foreach (var (each, holder) in _detailsTaps.Index())
            holder.IsActive = each == index;
    }

    private void RefreshTapsText() => SetCaptions(_playerProfile.IsTeamMember ? NAME_TAPJOIN : NAME_TAPINNOTJOIN);

    private void SetCaptions(string[] terms)
    {
        foreach (var (tab, term) in _tabs.Buttons.Zip(terms))
            tab.Named($"{term}Tab").Caption.SetTerm(term);
    }
}
