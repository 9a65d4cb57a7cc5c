namespace Qorvel.Social;

/// <summary>Whether a ranking's rows are recent enough to be shown again without a request.</summary>
internal sealed class BoardState
{
    private static readonly TimeSpan BOARD_FETCH_TIME_LIMIT = TimeSpan.FromSeconds(40);

    private DateTimeOffset _lastFetchTime = DateTimeOffset.MinValue;

    public bool IsFetching { get; set; }

    /// <summary>The player or the team is on the board or close to its last row, so their next score may change it.</summary>
    public bool IsWithinReach { get; set; }

    public bool IsFresh => World.Current.WallClock.GetUtcNow() - _lastFetchTime < BOARD_FETCH_TIME_LIMIT;

    public void MarkFetched() => (_lastFetchTime, IsFetching) = (World.Current.WallClock.GetUtcNow(), false);

    public void MarkStale() => _lastFetchTime = DateTimeOffset.MinValue;

    public void NoteScoreChange()
    {
        if (IsWithinReach)
            MarkStale();
    }
}
