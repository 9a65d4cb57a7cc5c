/*
 * Builds and holds the pools for board cells, wheel letters and hint effects. InitPool passes each
 * template to Build, which makes a SimpleObjectPool that is filled in advance and grows on demand.
 * Callers take objects with Allocate and return them with Recycle, which also runs EffectReset for
 * the effects. InitPool must come first, as the pool properties are null until then.
 */
using Qorvel.WordGame.Play.Cells;
using Qorvel.WordGame.Play.Wheel;

namespace Qorvel.WordGame.Support.Pools;

/// <summary>The play screen's pools. Their objects wait, inactive, under this one.</summary>
public sealed class ObjectPool : Component
{
    private static readonly SceneLookup<ObjectPool> Lookup = new(includeInactive: true);

    public static ObjectPool instance => Lookup.Required;

    public required Func<Cell> CellTemplate { get; init; }
    public required Func<PanLetter> PanLetterTemplate { get; init; }
    public required Func<SceneObject> HintDownEffect { get; init; }
    public required Func<SceneObject> HintFlyTrailEffect { get; init; }
    public required Func<SceneObject> MultiHintDownEffect { get; init; }
    public required Func<SceneObject> MultiHintEffect { get; init; }
    public required Func<SceneObject> SpecificNormalEffect { get; init; }
    public required Func<SceneObject> SpecificSelectEffect { get; init; }

    public SimpleObjectPool<Cell> cellPool { get; private set; } = null!;
    public SimpleObjectPool<PanLetter> panLetterPool { get; private set; } = null!;
    public SimpleObjectPool<SceneObject> HintDownEffectPool { get; private set; } = null!;
    public SimpleObjectPool<SceneObject> HintFlyTrailEffectPool { get; private set; } = null!;
    public SimpleObjectPool<SceneObject> MultiHintDownEffectPool { get; private set; } = null!;
    public SimpleObjectPool<SceneObject> MultiHintEffectPool { get; private set; } = null!;
    public SimpleObjectPool<SceneObject> SpecificNormalEffectPool { get; private set; } = null!;
    public SimpleObjectPool<SceneObject> SpecificSelectEffectPool { get; private set; } = null!;

    /// <summary>Builds the pools; none exists before.</summary>
    public void InitPool()
    {
        // The counts are what is made in advance, not limits: with all 10 effects of a pool in
        // use, Allocate makes an eleventh, which joins the queue once it is recycled. Cells and
        // letters get no reset, so they are queued just as they are handed back.
        cellPool = Build(CellTemplate, 100);
        panLetterPool = Build(PanLetterTemplate, 7);
        HintDownEffectPool = Build(HintDownEffect, 10, EffectReset);
        HintFlyTrailEffectPool = Build(HintFlyTrailEffect, 10, EffectReset);
        MultiHintDownEffectPool = Build(MultiHintDownEffect, 10, EffectReset);
        MultiHintEffectPool = Build(MultiHintEffect, 10, EffectReset);
        SpecificNormalEffectPool = Build(SpecificNormalEffect, 10, EffectReset);
        SpecificSelectEffectPool = Build(SpecificSelectEffect, 2, EffectReset);
    }

    /// <summary>
    /// Hides a returned effect and brings it back under this object, wherever it was placed for
    /// use.
    /// </summary>
    public void EffectReset(SceneObject obj) => Owner.AddChild(obj.Hidden());

    /// <summary>
    /// The pool keeps this lambda for later, so objects made on demand also start hidden and under
    /// this one.
    /// </summary>
    private SimpleObjectPool<T> Build<T>(Func<T> template, int count, Action<T>? reset = null) where T : ISceneNode =>
        new(() => Owner.AddChild(template().Hidden()), reset, count);
}
