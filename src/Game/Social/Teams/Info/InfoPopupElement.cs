namespace Qorvel.Social;

/// <summary>Lies over a tapped row of a leaderboard and offers that team's details.</summary>
public sealed class InfoPopupElement : Component
{
    private const long NoTeam = -1;

    private Button _button = null!;
    private long _teamId = NoTeam;

    public void Initialization(Action<long> buttonClick) => _button.Clicked += () =>
    {
        buttonClick(_teamId);
        Hide();
    };

    /// <summary>Hides instead when it is already shown for that team.</summary>
    /// <param name="position">In the world.</param>
    public void Init(long teamId, Vector2 position, Vector2 size)
    {
        Owner.Size = size;
        if (Owner.IsActive && _teamId == teamId)
            Hide();
        else
            (_teamId, Owner.Position, Owner.IsActive) = (teamId, position, true);
    }

    public void Hide() => (_teamId, Owner.IsActive) = (NoTeam, false);

    protected override SceneObject Compose() => Owner.Hidden().With(new Image(Shapes.DarkWell)).Holding(
        _button = TextButton("TeamInfoButton", "TeamInfo", Tone.Secondary, ButtonSize.Small, "info").Wide(300)
            .Docked(TrailingSide, -24 * ReadingSign));

    // Over the row's score, so that the team's name stays in sight.
    private static Vector2 TrailingSide => Locale.IsRTL ? Anchor.Left : Anchor.Right;
}
