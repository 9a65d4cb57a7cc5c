/*
 * Builds the channels through which clips and tweens read and write scene objects. Each one pairs
 * a getter and a setter with a way to mix two values, and the getter looks at the object anew on
 * each call. X, Y and Both turn a channel of pairs into one of single numbers, so one set of them
 * serves position, size and scale alike.
 */
using Qorvel.Engine.Rendering;
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Animation;

internal static class Channels
{
    public static Channel<float> Of(SceneObject? target, Func<float> get, Action<float> set) => new(target, get, set, float.Lerp);

    public static Channel<Vector2> Of(SceneObject? target, Func<Vector2> get, Action<Vector2> set) =>
        new(target, get, set, Vector2.Lerp);

    public static Channel<Color> Of(SceneObject? target, Func<Color> get, Action<Color> set) => new(target, get, set, Color.Lerp);

    public static Channel<Vector2> Position(SceneObject o) => Of(o, () => o.Position, value => o.Position = value);

    public static Channel<Vector2> Local(SceneObject o) => Of(o, () => o.LocalPosition, value => o.LocalPosition = value);

    public static Channel<Vector2> Anchored(SceneObject o) =>
        Of(o, () => o.AnchoredPosition, value => o.AnchoredPosition = value);

    public static Channel<Vector2> Scale(SceneObject o) => Of(o, () => o.Scale, value => o.Scale = value);

    public static Channel<Vector2> SizeDelta(SceneObject o) => Of(o, () => o.SizeDelta, value => o.SizeDelta = value);

    public static Channel<float> Angle(SceneObject o) => Of(o, () => o.Angle, value => o.Angle = value);

    public static Channel<Vector3> Rotation(SceneObject o) => new(o, () => o.Rotation, value => o.Rotation = value, Vector3.Lerp);

    public static Channel<Color> Tint(Graphic graphic) => Of(graphic.Owner, () => graphic.Color, value => graphic.Color = value);

    /// <summary>A graphic fades alone; anything else fades with all that is under it, through a canvas group.</summary>
    public static Channel<float> Alpha(ISceneNode node)
    {
        // Clamped in the setter, not in the mix: an easing that overshoots to 1.1 writes 1.
        if (node is Graphic graphic)
            return Of(graphic.Owner, () => graphic.Alpha, value => graphic.Alpha = Math.Clamp(value, 0, 1));

        // The group is added as the channel is built, even if nothing is ever written through it.
        var group = node.Owner.GetOrAdd<CanvasGroup>();
        return Of(group.Owner, () => group.Alpha, value => group.Alpha = Math.Clamp(value, 0, 1));
    }

    /// <summary>
    /// Reads the pair again at each write, so that Y keeps what another track gave it: 10 written
    /// over (3, 4) gives (10, 4).
    /// </summary>
    public static Channel<float> X(this Channel<Vector2> pair) =>
        Of(pair.Target, () => pair.Get().X, x => pair.Set(pair.Get() with { X = x }));

    public static Channel<float> Y(this Channel<Vector2> pair) =>
        Of(pair.Target, () => pair.Get().Y, y => pair.Set(pair.Get() with { Y = y }));

    /// <summary>
    /// Reads X alone but writes both: a scale of (1, 2) reads as 1, and writing 1.5 makes it (1.5,
    /// 1.5).
    /// </summary>
    public static Channel<float> Both(this Channel<Vector2> pair) =>
        Of(pair.Target, () => pair.Get().X, value => pair.Set(new Vector2(value)));
}
