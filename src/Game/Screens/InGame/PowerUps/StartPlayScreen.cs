namespace Qorvel.Screens.InGame;

/// <summary>A level start panel with a toggle for each boost. It only moves out: its opener takes it off the stack.</summary>
public sealed class StartPlayScreen() : PopupScreen(ScreenName)
{
    public const string ScreenName = "StartPlayScreen";

    private const float LeaveSeconds = 0.3f;

    private readonly BoostFace[] _boosts = [.. Enum.GetValues<EBoostType>().Select(type => new BoostFace(type))];
    private Button _playButton = null!;
    private Button _closeButton = null!;

    /// <summary>Runs once, when the close button has moved the panel out.</summary>
    public Action? CallBackCloseButton { private get; set; }

    public override void Initialization()
    {
        OnClick(_playButton, OnPlayLevel);
        OnClick(_closeButton, OnCloseScreen);
    }

    public override void OnCancelButtonClick() { }

    public void OnBoostSelect(EBoostType boostId)
    {
        var face = _boosts[(int)boostId];
        face.Show(!face.LooksSelected);
        CServiceLocator.Require<ILevelManager>().SetBoost(boostId, face.LooksSelected);
    }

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

    private void OnPlayLevel()
    {
        Frame.Exit();
        var isAtHome = CServiceLocator.Require<IGameManager>().GameState == EGameState.Home;
        CServiceLocator.Require<ITaskManager>().StartDelayTask(ResetValue, LeaveSeconds);
        LevelInputs.SendLater(isAtHome ? EInputEvent.StartLoadGameClick : EInputEvent.OnGameResetClick, LeaveSeconds);
    }

    private void OnCloseScreen()
    {
        Frame.Exit();
        After(LeaveSeconds, () =>
        {
            CallBackCloseButton?.Invoke();
            CallBackCloseButton = null;
            ResetValue();
        });
    }
}
