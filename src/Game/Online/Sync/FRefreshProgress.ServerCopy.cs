using Qorvel.Protocol;

namespace Qorvel.Online;

// Every copy of the progress that a server sends, whichever answer carries it, is taken here and nowhere else, and so is
// every lone number of it, such as the league level that a league win gives.
public sealed partial class FRefreshProgress
{
    private bool _isFlawTold;

    private enum CopyFrom
    {
        Authentication,
        Upload,

        /// <summary>An account that the player logged in to, whose copy replaces another player's progress whatever it holds.</summary>
        Login,
    }

    /// <summary>
    /// Adopts the copy when it is within the server's own bounds and further than the progress here, or, within the bounds,
    /// when it is the copy of another account that the player logged in to.
    /// </summary>
    /// <returns>Whether the copy replaced the progress.</returns>
    private async Task<bool> TakeServerCopy(PlayerServerData copy, CopyFrom from)
    {
        var local = _playerProfile.NormalizedGameData();
        var isOwn = local.PlayerId == 0 || local.PlayerId == copy.PlayerId;
        var isChosen = from == CopyFrom.Login && !isOwn;
        if (ServerCopies.Flaw(copy, isChosen ? null : local, ServerCopies.LastLevel) is { } flaw)
        {
            TellFlaw(flaw);
            return false;
        }

        if (!isChosen)
        {
            _playerProfile.TakeServerCopyOfMended(copy);
            if (FindoutWhichGameDataIsNewer(_playerProfile.NormalizedGameData(), copy) != AdoptRemote)
                return false;
        }

        _isAdoptingServerCopy = from == CopyFrom.Authentication;
        SetPending(copy);
        await Refresh();
        return true;
    }

    /// <returns>Whether the league level was taken; otherwise the progress here stays as it is, told.</returns>
    private bool TakeLeagueAnswer(int league)
    {
        if (ServerCopies.LeagueFlaw(league, _playerProfile.NormalizedGameData(), ServerCopies.LastLevel) is { } flaw)
        {
            TellFlaw(flaw);
            return false;
        }

        _playerProfile.SetLeagueIndex(league);
        return true;
    }

    /// <summary>Once a run: a server that sends such a copy sends it with every answer.</summary>
    private void TellFlaw(ServerCopies.Flawed flaw)
    {
        if (_isFlawTold)
            return;

        _isFlawTold = true;
        Log.Warning(ServerCopies.Refusal(flaw));
    }

    /// <summary>An upload speaks for the player signed in, so an answer for another is the server's mistake about this device.</summary>
    private void TakeAnswerForAnother(long named)
    {
        var reason = FormattableString.Invariant(
            $"the server answered an upload of player {_playerProfile.PlayerId} with the progress of player {named}; ");
        if (SignOutOnceARun(reason + "the game goes on as a new guest, progress kept"))
            _onlineService.ResetAuthentication();
    }
}
