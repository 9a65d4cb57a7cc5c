using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Animation;

/// <summary>The settings of a tween. Chain them on at once, before it plays or joins a sequence.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Out-quad unless set; a sequence as a whole is linear unless set.</summary>
        public T Ease(Ease ease)
        {
            tween.Easing = ease;
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T Delay(float seconds)
        {
            tween.Lead = Math.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays so many times in all, or without end.</summary>
        public T Loop(int? times = null)
        {
            tween.Laps = times is { } count ? Math.Max(count, 1) : Tween.Endless;
            return tween;
        }

        /// <summary>Loops there and back; each way counts as one time.</summary>
        public T PingPong(int? times = null)
        {
            tween.Alternates = true;
            return tween.Loop(times);
        }

        /// <summary>Ignores the clock's scale.</summary>
        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        /// <summary>Makes the tween die with this object and answer to its <c>KillTweens</c>.</summary>
        public T BoundTo(ISceneNode node)
        {
            tween.Target = node.Owner;
            return tween;
        }

        /// <summary>Runs once, when the delay is over and just before the start value is read.</summary>
        public T OnStart(Action action)
        {
            tween.Started += action;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        /// <summary>Runs at the end of every loop, the last one included.</summary>
        public T OnLoop(Action action)
        {
            tween.Looped += action;
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }

    /// <summary>Starts from the same value on both axes, as a scale usually does.</summary>
    public static ValueTween<Vector2> From(this ValueTween<Vector2> tween, float start) => tween.From(new Vector2(start));

    internal static ValueTween<T> To<T>(this Channel<T> channel, T value, float duration) where T : struct =>
        new(channel, _ => value, duration);
}
