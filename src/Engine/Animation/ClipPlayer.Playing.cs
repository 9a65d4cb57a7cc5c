/*
 * Moves the current playback along and decides what follows it. Each OnAnimate advances the clock,
 * writes the pose, hands out due events and, at the end, either wraps round or goes to Finish.
 * Replace and Finish both lead to Begin, which sets _playback and Current together. Callbacks may
 * change _playback, so it is compared again after they run.
 */
namespace Qorvel.Engine.Animation;

public sealed partial class ClipPlayer
{
    protected override void OnEnable()
    {
        if (_triggered is { } clip)
            Replace(clip, null, 0, null);
        else if (_playback is not null)
            _playback.Write();
        else if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        // A player disabled on an active object keeps its _playback, which OnEnable then writes
        // again and OnAnimate carries on.
        if (!Owner.IsActiveInScene)
            Stop();
    }

    protected internal override void OnAnimate()
    {
        if (_playback is not { } playback)
            return;

        playback.Advance(World.Clock.Delta * Speed);
        while (true)
        {
            // A track may deactivate the player's own object at the end; that must not swallow the closing events.
            playback.Write();
            var expected = _playback;
            // An event that plays or stops something changes _playback, and the old clip's
            // remaining events are dropped.
            while (_playback == expected && playback.TakeEvent() is { } action)
                World.Guard(action);

            if (_playback != expected || !playback.IsAtEnd)
                return;

            if (!playback.Loops || _queue.Count > 0)
                break;

            // A step of 2.5 seconds on a looping clip of 1 second wraps twice and runs the events
            // of each pass.
            playback.WrapRound();
        }

        Finish(playback);
    }

    private void Replace(Clip? clip, bool? loop, float fade, Action? onComplete)
    {
        if (clip is null)
            return;

        _queue.Clear();
        _triggered = null;
        Begin(new Playback(clip, loop, fade, onComplete));
    }

    private void Begin(Playback playback)
    {
        (_playback, Current) = (playback, playback.Clip);
        playback.Begin();
        if (IsRunning)
            playback.Write();

        Started?.Invoke(playback.Clip);
    }

    // The follower starts first, so that a callback which plays or stops something has the last word.
    private void Finish(Playback playback)
    {
        _playback = null;
        if (_queue.TryDequeue(out var queued))
            Begin(queued);
        else if (playback.Clip.Next is { } next && IsRunning)
            Play(next);

        if (playback.OnComplete is { } onComplete)
            World.Guard(onComplete);

        Completed?.Invoke(playback.Clip);
    }
}
