/*
 * Holds the pools of PreCell and AddScoreSprite, whose factories add new objects, hidden, under
 * this owner. Both pools are null until OnWake has run.
 */
namespace Qorvel.WordGame.Play.Stage;

public sealed class GameItemPool : Component
{
    /// <summary>
    /// Inactive objects count too, because LevelMaster keeps this component under a core that it
    /// switches off between levels.
    /// </summary>
    private static readonly SceneLookup<GameItemPool> Lookup = new(includeInactive: true);

    public static GameItemPool? instance => Lookup.Value;

    public SimpleObjectPool<PreCell> PreCellPool { get; private set; } = null!;

    public SimpleObjectPool<AddScoreSprite> AddScoreSpritePool { get; private set; } = null!;

    protected override void OnWake()
    {
        PreCellPool = new(() => Owner.AddChild(new PreCell().Hidden()), null, 5);
        AddScoreSpritePool = new(() => Owner.AddChild(new AddScoreSprite().Hidden()), null, 10);
    }
}
