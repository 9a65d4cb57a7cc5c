namespace Qorvel.Quenlo.UI;

/// <summary>
/// The moving chest. Its animations are addressed by position: 0 to 9 are the level chest's moves, 10 and 11 the two chests at
/// rest, and 12 to 21 the star chest's moves.
/// </summary>
public sealed partial class ChestFigure(float size) : Component
{
    private const int LevelAtRest = 10;
    private const int StarAtRest = 11;
    private const int FirstStarMove = 12;

    private Func<(int Position, float Pause)>? _nextFidget;
    private float _secondsToFidget;

    public IReadOnlyList<Clip> Animations => _player.Clips;

    public bool IsFidgeting => _nextFidget is not null;

    public static int PositionOf(EChestType kind, ChestMove move) => (kind == EChestType.STAR ? FirstStarMove : 0) + (int)move;

    /// <summary>Plays once, as the chest that the position belongs to.</summary>
    public void Play(int position)
    {
        Dress(position < StarAtRest ? "level" : "star");
        _player.Pose(Animations[LevelAtRest].Name, 0);
        _player.Play(Animations[position].Name);
    }

    public void Play(EChestType kind, ChestMove move) => Play(PositionOf(kind, move));

    /// <summary>Plays one animation after another until told to stop, and takes that up again after being hidden.</summary>
    public void Fidget(Func<(int Position, float Pause)> next) => (_nextFidget, _secondsToFidget) = (next, 0);

    public void StopFidgeting() => _nextFidget = null;

    public void Rest(EChestType kind)
    {
        StopFidgeting();
        Play(kind == EChestType.STAR ? StarAtRest : LevelAtRest);
    }

    protected override void OnUpdate()
    {
        if (_nextFidget is null || (_secondsToFidget -= World.Clock.Delta) > 0)
            return;

        var (position, pause) = _nextFidget();
        Play(position);
        _secondsToFidget = Animations[position].Length + pause;
    }

    private void Dress(string chest) =>
        (_body.Sprite, _lid.Sprite, _openLid.Sprite) =
            (Art($"chests/{chest}-body"), Art($"chests/{chest}-lid"), Art($"chests/{chest}-lid-open"));
}
