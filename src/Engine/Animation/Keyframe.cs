namespace Qorvel.Engine.Animation;

/// <summary>A value at a moment, written as a tuple. The easing shapes the way that leads to this key.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease? Ease = null)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
