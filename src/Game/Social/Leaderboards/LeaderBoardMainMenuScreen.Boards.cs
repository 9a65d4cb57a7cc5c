/*
 * Fetches and fills the rankings of players and teams, each tracked by its own BoardState. A tab
 * press goes through Fetch, which keeps fresh rows, asks for authentication when there is no
 * session, or sends a request if none is running. The answer is sorted, cut and shown, and then
 * compared with the player's or team's standing to set IsWithinReach, which decides whether a
 * later score change makes the board stale. A failure makes it stale at once and shows the missing
 * connection.
 */
using Qorvel.Protocol;

namespace Qorvel.Social;

public sealed partial class LeaderBoardMainMenuScreen
{
    private const int RowCapacity = 100;
    private const int MIN_SCORE_DIFF = 2;
    private const int Medals = 3;

    private readonly BoardState _players = new();
    private readonly BoardState _teams = new();
    private bool _wasEverFilled;

    public void OnLocalPlayerSuccess(PlayerLeaderboard[] items)
    {
        Arrived(_players, PlayersTab);
        var sorted = items.OrderByDescending(item => item.Value).ToArray();
        // Stops at the first id of 0 and drops whatever is sorted after it, then keeps at most 100
        // rows.
        var shown = sorted.TakeWhile(item => item.PlayerId != 0).Take(RowCapacity).ToList();
        _playerItems.Fill(shown, (row, item, index) => row.Init(
            index, item, item.PlayerId == _profile.PlayerId, GetSpriteLeadRank(index), _sprites.BadgeOrDefault(item.FlageId)));
        // The last sorted item sets the bar, even if it was cut from the shown rows; an empty
        // answer leaves IsWithinReach as it was.
        if (sorted is [.., var last])
            CheckPlayerOrTeammateIsInTopPlayers(last.LevelIndex, last.LeagueIndex);
    }

    public void OnLocalTeamSuccess(TeamLeaderboard[] items)
    {
        Arrived(_teams, TeamsTab);
        var sorted = items.OrderByDescending(item => item.TeamScore).ToArray();
        var shown = sorted.TakeWhile(item => item.TeamId != 0).Take(RowCapacity).ToList();
        // SetUp takes a place counted from one and the badge before the rank sprite, whereas the
        // player row's Init takes the bare index and the rank sprite first.
        _teamItems.Fill(shown, (row, item, index) => row.SetUp(
            item, index + 1, item.TeamId == _profile.TeamId, _sprites.BadgeOrDefault(item.FlageId), GetSpriteLeadRank(index)));
        if (sorted is [.., var last])
            CheckTeamIsInTopTeams(last.TeamScore);
    }

    public void OnLocalPlayerFailed(int status) => OnBoardFailed(_players);

    public void OnLocalTeamFailed(int status) => OnBoardFailed(_teams);

    private void OnPlayersTabPressed() => Fetch(
        _players, OnPlayersTabPressed, () => _online.GetLocalPlayerBoard(OnLocalPlayerSuccess, OnLocalPlayerFailed));

    private void OnTeamsTabPressed() => Fetch(
        _teams, OnTeamsTabPressed, () => _online.GetLocalTeamBoard(OnLocalTeamSuccess, OnLocalTeamFailed));

    private void Fetch(BoardState board, Action retry, Action request)
    {
        // Stored on every path, so it belongs to the tab fetched last even if nothing is sent.
        _onPlayerAuthenticate = retry;
        if (board.IsFresh)
        {
            // The other board may have failed meanwhile, which hid this one too.
            SetNoConnectionActive(false);
        }
        else if (!_online.IsPlayerAuthenticted)
        {
            _refresh.AuthenticateSoon();
            SetNoConnectionActive(true);
        }
        else if (!board.IsFetching)
        {
            ShowCircleRefresh(true);
            // Raised before the request, so an answer that arrives at once can lower it again.
            board.IsFetching = true;
            request();
        }
    }

    private void Arrived(BoardState board, int tab)
    {
        board.MarkFetched();
        _wasEverFilled = true;
        // If the players arrive while the teams tab is open and still loading, the circle keeps
        // turning.
        if (_subTapIndex == tab || !(_players.IsFetching || _teams.IsFetching))
            ShowCircleRefresh(false);

        SetNoConnectionActive(false);
    }

    private void OnBoardFailed(BoardState board)
    {
        board.MarkStale();
        _checkedListFriend = board.IsFetching = false;
        ShowCircleRefresh(false);
        SetNoConnectionActive(true);
    }

    private void ClearAllBoards()
    {
        _playerItems.HideAll();
        _teamItems.HideAll();
    }

    /// <summary>
    /// Indexes 0, 1 and 2 get a sprite, and later ones get null.
    /// </summary>
    private Sprite? GetSpriteLeadRank(long index) => index < Medals ? _sprites.GetLeaderBoardSprite(index) : null;

    private void CheckPlayerOrTeammateIsInTopPlayers(int lastPlayerLevel, int lastPlayerLeague)
    {
        // Level or league alone is enough: if the last item has level 50 and league 4, level 48 or
        // league 2 counts as near. Teammates count only while the player has a team.
        _players.IsWithinReach = IsNear(_profile.GetCurrentLevel, _profile.PlayerLeagueLevel)
            || (_profile.TeamId > 0 && _social.TeamMembers.Any(
                member => IsNear(member.PlayerLevelIndex, member.PlayerLeagueIndex)));

        bool IsNear(int level, int league) =>
            level >= lastPlayerLevel - MIN_SCORE_DIFF || league >= lastPlayerLeague - MIN_SCORE_DIFF;
    }

    /// <summary>
    /// With a last score of 100, a team score of 98 is within reach and 97 is not.
    /// </summary>
    private void CheckTeamIsInTopTeams(int lastTeamScore) =>
        _teams.IsWithinReach = _profile.TeamId > 0 && _social.TeamInfo.Score >= lastTeamScore - MIN_SCORE_DIFF;
}
