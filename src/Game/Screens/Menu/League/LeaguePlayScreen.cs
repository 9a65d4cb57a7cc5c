/*
 * Lets the player pick boosters and start a league level, or back out, both from the home page and
 * during play. Initialization fetches the services and prepares the boosters, and BeforeEnter
 * refreshes the texts and crowns at each showing. Both buttons lock the popup and close it, but
 * what else they do, and when, depends on the game state.
 */
using Qorvel.Screens.InGame;

namespace Qorvel.Screens.Menu;

/// <summary>The start popup of a league level.</summary>
public sealed class LeaguePlayScreen() : PopupScreen(SCREEN_NAME)
{
    public const string SCREEN_NAME = "LeagueScreen";

    private readonly Label _levelText = Title();
    private readonly Label _textSelectBoosters = BodyText();
    private readonly Button _playButton = TextButton("PlayButton", "LeaguePlay", size: ButtonSize.Large);
    private readonly Button _closeButton = CloseButton();
    /// <summary>
    /// One selection for each value of the enum, so a new boost type shows up here without further
    /// change.
    /// </summary>
    private readonly PlayScreenBoostSelection[] _boosts =
        [.. Enum.GetValues<EBoostType>().Select(type => new PlayScreenBoostSelection(type))];
    private readonly SceneObject[] _crownRush = [Crown(0, 0, 170, 0), Crown(1, -220, 0, 14), Crown(2, 220, 0, -14)];
    private IPlayerProfile _profile = null!;
    private IGameManager _game = null!;
    private IInputManager _inputs = null!;

    protected override float ExitDelay => 0.5f;

    public override void Initialization()
    {
        _profile = CServiceLocator.Require<IPlayerProfile>();
        _game = CServiceLocator.Require<IGameManager>();
        _inputs = CServiceLocator.Require<IInputManager>();
        // The profile is handed to each boost, so it has to be fetched before this loop.
        foreach (var boost in _boosts)
            boost.Initialization(_ => { }, _profile, CServiceLocator.Require<IAudioManager>());
        OnClick(_playButton, OnPlayButtonClick);
        OnClick(_closeButton, OnCloseButtonClick);
    }

    public override void BeforeEnter()
    {
        if (_game.GameState == EGameState.Home)
        {
            foreach (var (index, crown) in _crownRush.Index())
                crown.IsActive = index != _profile.CrownRushLevel + 1;
        }
        else if (_game.GameState == EGameState.GamePlay)
        {
            _crownRush[0].IsActive = false;
        }

        _textSelectBoosters.Text = CPersianConverter.ToPersian("از اینا هم بردار , ضرر نمیکنی");
        // The invariant culture keeps the number's form independent of the device's language
        // settings.
        _levelText.Text = FormattableString.Invariant($"{_profile.PlayerLeagueLevel} {MenuTexts.Competition}");
    }

    public override void OnCancelButtonClick() { }

    protected override SceneObject Compose() => Popup(
        _levelText,
        _closeButton,
        Box(Spacing.ContentWidth, 350, Showcase(Icon("league-cup", 280)).At(0, -30)).Holding(_crownRush),
        _textSelectBoosters,
        Row(Spacing.Loose, [.. _boosts.Select(boost => boost.Owner)]),
        _playButton).WithRibbon(Tone.Royal);

    /// <summary>
    /// Crowns are placed 20 lower in y than the given value: the first, given 170, stands at 150.
    /// </summary>
    private static SceneObject Crown(int index, float x, float y, float angle) =>
        Icon("crown", 110).Named($"Crown{index}").At(x, y - 20).Turned(angle);

    private async Task OnPlayButtonClick()
    {
        Lock();
        if (_game.GameState == EGameState.Home)
        {
            // From the home page the reset flag is set before the level is started.
            _profile.SetCrownRushResetFlag();
            await Wait.Seconds(0.1f);
            // The start is only scheduled here, so closing begins meanwhile; the level starts
            // about 0.2 seconds after the press, counting the wait above, whether or not the popup
            // has finished closing.
            CServiceLocator.Require<ITaskManager>().StartDelayTask(RunPlayGame, 0.1);
        }
        else
        {
            RunPlayGame();
        }

        await CloseAsync();
    }

    /// <summary>
    /// The game state is read when this runs, which for the delayed start is later than the press.
    /// </summary>
    private void RunPlayGame() => _inputs.StartOrRestartLevel(_game.GameState);

    private async Task OnCloseButtonClick()
    {
        Lock();
        await CloseAsync();
        // On the home page closing is all there is to do; during play, it also means leaving the
        // level, which is asked for once the popup has closed.
        if (_game.GameState == EGameState.GamePlay)
            _inputs.BroadcastInput(EInputEvent.QuitGamePlayClick);
    }
}
