/*
 * Builds the chest from a body, a closed lid, an open lid and a glow on one rig, adds dust and
 * coins, and defines how it all moves. Compose creates the emitters, then the clips that trigger
 * them, then the hierarchy. MovesOf makes the same ten moves for the level chest and the star
 * chest, with Squash, Spit and Opened adding the tracks that several moves share. Distances are
 * fractions of the figure's size, so the motion keeps its proportions at any size.
 */
namespace Qorvel.Quenlo.UI;

public sealed partial class ChestFigure
{
    /// <summary>
    /// The rig is pivoted here, so squashing and tilting leave the chest's foot in place.
    /// </summary>
    private static readonly Vector2 Ground = new(0.5f, 0.075f);
    /// <summary>
    /// The lids are pivoted here, where they meet the body, and the coins start from the same
    /// point.
    /// </summary>
    private static readonly Vector2 Seam = new(0.5f, 0.45f);

    private readonly SceneObject _rig = new("Rig");
    private readonly Image _body = new();
    private readonly Image _lid = new();
    private readonly Image _openLid = new();
    private readonly Image _light = Picture("effects/glow", size * 1.1f).Colored(Palette.Sunlight);
    /// <summary>
    /// Null until Compose has run, as are the coins and the player.
    /// </summary>
    private ParticleEmitter _dust = null!;
    private ParticleEmitter _coins = null!;
    private ClipPlayer _player = null!;

    protected override SceneObject Compose()
    {
        (_dust, _coins) = (Dust(), Coins());
        // The emitters must exist by now, because the clips bind to their Play methods while being
        // built.
        _player = Owner.AddClips([.. MovesOf("Level"), AtRest("LevelRest"), AtRest("StarRest"), .. MovesOf("Star")]);
        return Owner.Sized(size).Holding(
            _dust.At(Ground),
            _rig.Sized(size).Pivoted(Ground).At(Ground).Holding(
                _light.At(0, size * 0.05f),
                _lid.Sized(size).Pivoted(Seam).At(Seam),
                _openLid.Sized(size).Pivoted(Seam).At(Seam).Hidden(),
                _body.Sized(size)),
            _coins.At(Seam));
    }

    /// <summary>
    /// A clip of no length that sets each property the moves animate, so whatever an interrupted
    /// move left behind is undone: the closed lid is back, the open one hidden and the light out.
    /// </summary>
    private Clip AtRest(string name) => new Clip(name, 0)
        .Move(_rig, (0, Vector2.Zero)).Scale(_rig, (0, 1)).Rotate(_rig, (0, 0f))
        .MoveY(_lid, (0, 0)).Rotate(_lid, (0, 0f)).Active(_lid, (0, true))
        .Scale(_openLid, (0, 1)).Active(_openLid, (0, false)).Alpha(_light, (0, 0));

    /// <summary>In the order of <see cref="ChestMove"/>.</summary>
    private Clip[] MovesOf(string chest)
    {
        // In the fall, the rig drops from three sizes up and lands at 0.3, when the dust starts;
        // it is flattest at 0.34, bounces at 0.42 and settles at 0.5. Squash sets the width to one
        // over the root of the height, so a height of 0.75 gives a width of about 1.15. OpenFirst
        // swaps the lids at 0.26, just before the coins fly at 0.28, whereas OpenItem has the
        // chest open from the start.
        return
        [
            Squash(Begin(ChestMove.Fall, 1.08f), (0.27f, 1.15f), (0.34f, 0.75f), (0.43f, 1.08f), (0.56f, 0.88f), (0.75f, 1.03f),
                    (1, 1))
                .MoveY(_rig, (0, size * 3), (0.3f, 0, Ease.InQuad), (0.34f, 0), (0.42f, size * 0.07f, Ease.OutQuad),
                    (0.5f, 0, Ease.InQuad))
                .MoveY(_lid, (0.34f, 0), (0.48f, size * 0.06f), (0.62f, 0))
                .At(0.3f, _dust.Play),
            Squash(Begin(ChestMove.Breathe, 1.2f), (0, 1), (0.35f, 1.06f), (0.75f, 0.96f), (1.2f, 1)),
            Squash(Begin(ChestMove.Hop, 0.75f), (0, 1), (0.14f, 0.86f), (0.28f, 1.1f), (0.5f, 1), (0.58f, 0.9f), (0.75f, 1))
                .MoveY(_rig, (0.16f, 0), (0.34f, size * 0.12f, Ease.OutQuad), (0.52f, 0, Ease.InQuad)),
            Begin(ChestMove.Rattle, 0.6f)
                .Rotate(_rig, (0, 0), (0.08f, 4), (0.17f, -5), (0.26f, 5), (0.35f, -4), (0.45f, 2), (0.6f, 0))
                .MoveY(_lid, (0, 0), (0.12f, size * 0.025f), (0.22f, 0), (0.32f, size * 0.025f), (0.45f, 0)),
            Begin(ChestMove.Wobble, 0.9f).Rotate(_rig, (0, 0), (0.18f, 8), (0.42f, -7), (0.64f, 3), (0.9f, 0)),
            Begin(ChestMove.Peek, 0.9f)
                .MoveY(_lid, (0, 0), (0.2f, size * 0.06f), (0.6f, size * 0.06f), (0.72f, 0, Ease.InQuad))
                .Rotate(_lid, (0, 0), (0.2f, 4), (0.6f, -3), (0.72f, 0))
                .Alpha(_light, (0, 0), (0.2f, 1), (0.6f, 1), (0.8f, 0)),
            Squash(Begin(ChestMove.Gulp, 0.3f), (0, 1), (0.08f, 0.86f), (0.19f, 1.07f), (0.3f, 1)),
            Opened(Begin(ChestMove.Gleam, 2).Looping(), 0).Alpha(_light, (0, 1), (1, 0.6f), (2, 1)),
            Opened(Spit(Begin(ChestMove.OpenFirst, 0.8f)), 0.26f)
                .Rotate(_rig, (0, 0), (0.06f, 3), (0.12f, -3), (0.18f, 3), (0.24f, 0))
                .ScaleY(_openLid, (0.26f, 0.5f), (0.5f, 1, Ease.OutBack))
                .Alpha(_light, (0, 0), (0.3f, 1)),
            Opened(Spit(Begin(ChestMove.OpenItem, 0.8f)), 0).Alpha(_light, (0, 1)),
        ];

        // The chest's name goes in front, as in LevelFall and StarFall, because one player holds
        // both sets.
        Clip Begin(ChestMove move, float seconds) => new($"{chest}{move}", seconds, Ease.InOutSine);
    }

    /// <summary>Crouches, then springs up just as a card leaves.</summary>
    private Clip Spit(Clip clip) =>
        Squash(clip, (0, 1), (0.22f, 0.8f), (0.34f, 1.14f), (0.52f, 0.96f), (0.7f, 1)).At(0.28f, _coins.Play);

    /// <summary>
    /// At 0 the chest is open from the first key on; a separate branch avoids two opposite keys at
    /// the same time.
    /// </summary>
    private Clip Opened(Clip clip, float from) => from > 0
        ? clip.Active(_lid, (0, true), (from, false)).Active(_openLid, (0, false), (from, true))
        : clip.Active(_lid, (0, false)).Active(_openLid, (0, true));

    /// <summary>Changes the height, and the width against it, as if the chest kept its volume.</summary>
    private Clip Squash(Clip clip, params Keyframe<float>[] heights) =>
        clip.Number(height => _rig.Scale = new Vector2(1 / MathF.Sqrt(height), height), heights);

    /// <summary>
    /// A single burst of 18 along the ground; the drag slows the puffs soon after they shoot out.
    /// </summary>
    private ParticleEmitter Dust() => new()
    {
        Sprites = [Art("effects/glow")],
        Colors = [Palette.Sand],
        Bursts = [(0, 18)],
        Area = new Vector2(size * 0.7f, 0),
        Direction = 90,
        Spread = 200,
        Lifetime = (0.4f, 0.7f),
        Speed = (size * 0.6f, size * 1.6f),
        Drag = 4,
        Size = (size * 0.15f, size * 0.3f),
    };

    /// <summary>
    /// Gravity pulls the coins back: the fastest, at 2.7 sizes a second, peaks after 0.54 seconds
    /// about 0.73 sizes up. Even the shortest lifetime of 0.8 lasts beyond that, so each coin is
    /// seen falling.
    /// </summary>
    private ParticleEmitter Coins() => new()
    {
        Sprites = [IconArt("coin")],
        Bursts = [(0, 14)],
        Area = new Vector2(size * 0.4f, 0),
        Direction = 90,
        Spread = 70,
        Lifetime = (0.8f, 1.2f),
        Speed = (size * 1.6f, size * 2.7f),
        Gravity = new Vector2(0, size * -5),
        Size = (size * 0.08f, size * 0.12f),
        Spin = (-300, 300),
    };
}
