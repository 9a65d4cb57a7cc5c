/*
 * Turns team events into reminders about asking for lives and about the team tournament. The
 * donation, sync and tournament handlers note a date in one of two fields. SetAskLifeNotifications
 * and, through Prepare, SetTeamTournamentNotification later schedule from that date and set it to
 * null. Losing the team cancels the reminders by their stored ids.
 */
using Qorvel.Protocol;

namespace Qorvel.Quenlo.GameApplication;

public sealed partial class Notifications
{
    private const string AfterTournamentKey = "AfterTeamTournamentNotificationId";
    private const string LastTournamentDayKey = "OnDayForTeamTournamentId";
    private const string AskLifeKey = "AskLifeNotificationsId";
    private const int TeamTournament = 1;
    private const int FirstTeamLevel = 20;

    private DateTimeOffset? _askDonationFreeDate;
    private DateTimeOffset? _teamTournamentEndDate;

    private static DateTimeOffset UtcNow => World.WallClock.GetUtcNow();

    public void SetAskLifeNotifications()
    {
        if (_playerProfile.GetCurrentLevel < FirstTeamLevel || _playerProfile.TeamId <= 0 || _askDonationFreeDate is null)
            return;

        var remaining = _askDonationFreeDate.Value - UtcNow;
        if (remaining > TimeSpan.Zero)
            ScheduleTerm(AskLifeKey, PastQuietHours(remaining), "AskLifeNotification", 10, "AskLife");

        // Used up, so a further call schedules nothing until an event sets a new date.
        _askDonationFreeDate = null;
    }

    private void SetTeamTournamentNotification()
    {
        // A null end date makes the difference null and ends the method.
        if (_teamTournamentEndDate - UtcNow is not { } remaining)
            return;

        if (remaining > TimeSpan.Zero)
            ScheduleTerm(AfterTournamentKey, remaining + TimeSpan.FromSeconds(10), "AfterTeamTournament", 11);

        // With 30 hours remaining this gives 6; with 20 it is negative and the reminder is left
        // out.
        var untilLastDay = remaining - TimeSpan.FromDays(1);
        if (untilLastDay > TimeSpan.FromSeconds(4))
            ScheduleTerm(LastTournamentDayKey, untilLastDay, "OnDayForTeamTournament", 12);

        _teamTournamentEndDate = null;
    }

    private void TournamentStateUpdate(int typeIndex, bool state, int remainTime)
    {
        if (typeIndex == TeamTournament && state)
            _teamTournamentEndDate = remainTime >= 1 ? UtcNow.AddSeconds(remainTime) : null;
    }

    private void DonateRequest(long playerId, string senderName)
    {
        if (IsPlayer(playerId))
            _askDonationFreeDate = UtcNow.AddSeconds(_playerProfile.AskLifeTimeLimit);
    }

    private void SocialDataSynced(PlayerSocialData socialData)
    {
        // The number from LastDonateDate counts as seconds gone by: a limit of 14400 less 3600.7,
        // cut to 3600, leaves 10800.
        var left = _playerProfile.AskLifeTimeLimit - Math.Truncate(socialData.LastDonateDate(UtcNow.UtcDateTime));
        if (left >= 1)
            _askDonationFreeDate = UtcNow.AddSeconds(left);
    }

    private void PlayerHasNoTeam(long playerId, string playerName)
    {
        if (IsPlayer(playerId))
            Cancel(AskLifeKey, AfterTournamentKey, LastTournamentDayKey);
    }

    /// <summary>
    /// The check above 0 keeps an event with id 0 from matching a profile whose id is also 0.
    /// </summary>
    private bool IsPlayer(long playerId) => playerId > 0 && playerId == _playerProfile.PlayerId;
}
