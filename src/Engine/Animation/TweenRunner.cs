using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Animation;

/// <summary>Plays a world's tweens in the order they were made, so the later of two on one value wins.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int PlayingCount => _tweens.Count(IsOwn);

    public void KillAll() => _tweens.ForEach(tween => tween.Kill());

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Kill(SceneObject target)
    {
        foreach (var tween in _tweens)
            tween.KillIfOn(target);
    }

    internal Tween? Find(Predicate<Tween> match) => _tweens.Find(tween => IsOwn(tween) && match(tween));

    /// <summary>A tween made by a callback of this pass takes its first step in the next.</summary>
    internal void Step(float delta, float realDelta)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsNested)
                continue;

            try
            {
                tween.Step(tween.UsesRealTime ? realDelta : delta);
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Exception(error);
            }
        }

        _tweens.RemoveAll(static tween => !IsOwn(tween));
    }

    private static bool IsOwn(Tween tween) => tween.IsPlaying && !tween.IsNested;
}
