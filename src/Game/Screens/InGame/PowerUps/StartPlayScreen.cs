/*
 * Lets the player toggle boosts and then start or restart a level. A tap on a boost flips its
 * entry in _boostState and passes the result to the level manager and the boost's face. Play and
 * close both move the frame out first and act once LeaveSeconds have passed: play sends an input
 * that depends on the game state, and close calls the opener back.
 */
namespace Qorvel.Screens.InGame;

/// <summary>A level start panel with a toggle for each boost. It only moves out: its opener takes it off the stack.</summary>
public sealed class StartPlayScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "StartPlayScreen";

    private const float LeaveSeconds = 0.3f;

    /// <summary>
    /// Enum.GetValues sorts by value, and other methods index this array with the enum cast to int,
    /// so the values of EBoostType have to run from 0 without gaps.
    /// </summary>
    private readonly BoostFace[] _boosts = [.. Enum.GetValues<EBoostType>().Select(type => new BoostFace(type))];
    private bool[] _boostState = [];
    private Button _playButton = null!;
    private Button _closeButton = null!;

    /// <summary>Runs once, when the close button has moved the panel out.</summary>
    public Action? CallBackCloseButton { private get; set; }

    public override void Initialization()
    {
        OnClick(_playButton, OnPlayLevel);
        OnClick(_closeButton, OnCloseScreen);
        ResetScreen();
    }

    /// <summary>
    /// The empty override keeps the base handling out, so a cancel leaves the panel open.
    /// </summary>
    public override void OnCancelButtonClick() { }

    public void OnBoostSelect(EBoostType boostId)
    {
        // The first tap gives true and the second false. The one result goes to all three places,
        // so they agree after each tap.
        var isSelected = _boostState[(int)boostId] = !_boostState[(int)boostId];
        CServiceLocator.Require<ILevelManager>().SetBoost(boostId, isSelected);
        _boosts[(int)boostId].Show(isSelected);
    }

    public void ResetScreen()
    {
        _boostState = new bool[_boosts.Length];
        ResetValue();
    }

    /// <summary>Puts the marks back and leaves the choice as it stands; only the panel's set-up clears it.</summary>
    public void ResetValue()
    {
        foreach (var boost in _boosts)
            boost.Show(isSelected: false);
    }

    protected override SceneObject Compose() => Popup(
        Title("BoostsTitle"),
        _closeButton = CloseButton(),
        Paragraph("BoostsQuestion"),
        Row(Spacing.Loose, [.. Enum.GetValues<EBoostType>().Select(BoostButton)]),
        _playButton = TextButton("PlayButton", "LevelPlay", size: ButtonSize.Large));

    private SceneObject BoostButton(EBoostType type)
    {
        var button = Tappable($"{type}Boost", _boosts[(int)type]);
        OnClick(button, () => OnBoostSelect(type));
        return button;
    }

    private static void Send(EInputEvent input) => CServiceLocator.Require<IInputManager>().BroadcastInput(input);

    private static void OnResetLevel() => Send(EInputEvent.OnGameResetClick);

    private void OnPlayLevel()
    {
        Frame.Exit();
        // The state is read at the tap, not after the delay: at home the level is loaded, and in
        // any other state the running game is reset.
        var isAtHome = CServiceLocator.Require<IGameManager>().GameState == EGameState.Home;
        CServiceLocator.Require<ITaskManager>().StartDelayTask(isAtHome ? OnPlay : ResetGame, LeaveSeconds);
    }

    private void OnPlay()
    {
        // Only the marks go dark; the boosts already set in the level manager are left for the
        // level about to load.
        ResetValue();
        Send(EInputEvent.StartLoadGameClick);
    }

    private void ResetGame()
    {
        ResetValue();
        OnResetLevel();
    }

    private void OnCloseScreen()
    {
        Frame.Exit();
        After(LeaveSeconds, OnClose);
    }

    private void OnClose()
    {
        CallBackCloseButton?.Invoke();
        // Cleared after the call, so the opener has to set it anew for each showing, and not from
        // within the callback, where it would be wiped here.
        CallBackCloseButton = null;
        ResetValue();
    }
}
