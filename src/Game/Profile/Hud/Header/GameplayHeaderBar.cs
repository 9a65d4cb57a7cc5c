/*
 * Shows and hides the top bar with the game's events and gives others access to its score, goal
 * and move displays. Initialization subscribes to the events, prepares the score panel and leaves
 * the bar hidden until a level starts loading or the HUD calls Activate. Positions handed out are
 * read from the live objects, so they follow the layout.
 */
namespace Qorvel.Profile;

/// <summary>The top of the game screen. Points are in world units.</summary>
public sealed partial class GameplayHeaderBar : Component
{
    private const string ShakeClip = "ShakeHeaderBar";

    private Label _moveCountText = null!;
    private ScorePanel _scorePanel = null!;
    private GoalPanel _goalPanel = null!;
    private ClipPlayer _animation = null!;
    private Button _extraWordsButton = null!;

    /// <summary>Where flying coins end.</summary>
    public SceneObject CoinParticleTarget { get; } = new("CoinParticleTarget");
    public Vector2 MoveCountPosition => _moveCountText.Owner.Position;
    public Vector2 GoalPanelArrowPosition => _goalPanel.ArrowPosition;

    public void Initialization(IEventManager eventManager)
    {
        eventManager.ListenToEvent(ETypeEvent.OnQuitGamePlay, Deactivate);
        eventManager.ListenToEvent(ETypeEvent.OnStartLoadingGamePlay, Activate);
        eventManager.ListenToEvent(ETypeEvent.ShakeTheCamera, ShakeTheHeader);
        _scorePanel.Initialization(eventManager);
        // Looks the dialog's component up at each click, even if it is inactive; when the scene
        // has none, the click does nothing.
        _extraWordsButton.Clicked += () => World.Scenes.Find<ExtraWordComponent>(includeInactive: true)?.ShowExtrawordDialog();
        Deactivate();
    }

    public void Activate() => Owner.IsActive = true;

    public void Deactivate() => Owner.IsActive = false;

    public void ShakeTheHeader() => _animation.Play(ShakeClip);

    public void MoveCountUpdate(int moveCount) => _moveCountText.Text = moveCount.ToCachedString();

    /// <summary>
    /// Moves only the goals onto the black panel, and keeping the world placement stops them from
    /// jumping on the screen.
    /// </summary>
    public void SetGoalPanelOnBlackPanel(SceneObject blackPanel) =>
        _goalPanel.Owner.SetParent(blackPanel, keepWorldPlacement: true);

    public void SetGoalPanelNormal() => _goalPanel.Owner.SetParent(Owner, keepWorldPlacement: true);

    public Vector2 GetGoalWordPosition(int index) => _goalPanel[index];
}
