/*
 * Fills an episode announcement with the league's cup, texts and a continue button, and refreshes
 * the episode background as it enters.
 */
namespace Qorvel.Screens.Menu;

/// <summary>Invites the player who has won the last normal level to the league.</summary>
public sealed class LeagueEpisode() : EpisodeAnnouncement(LEAGUE_SCREEN_NAME)
{
    public const string LEAGUE_SCREEN_NAME = "LeagueEpisode";
    private const string LEAGUE_MESSAGE_TEXT = MenuTexts.NewEpisodesAreComing;
    private const string LEAGUE_Context_TEXT = MenuTexts.JoinTheLeague;

    private readonly Label _leagueMessage = Heading().Colored(Palette.Violet);
    private readonly Label _leagueContext = Paragraph();

    public override Task OnEnter()
    {
        // The base entry is started but not awaited, so the background is updated without waiting
        // for it to finish; the caller still gets its task.
        var entering = base.OnEnter();
        Episodes.UpdateBackgroundElements();
        return entering;
    }

    /// <summary>
    /// Cancel does nothing, and the popup has no close button, so the player goes on through the
    /// continue button.
    /// </summary>
    public override void OnCancelButtonClick() { }

    protected override SceneObject Compose()
    {
        (_leagueMessage.Text, _leagueContext.Text) = (LEAGUE_MESSAGE_TEXT, LEAGUE_Context_TEXT);
        return Popup(
            Title("EpisodeChampion"),
            close: null,
            Showcase(Icon("league-cup", 300)),
            _leagueMessage,
            _leagueContext,
            ContinueButton).WithRibbon(Tone.Royal);
    }
}
