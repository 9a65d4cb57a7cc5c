namespace Qorvel.Screens.Menu;

/// <summary>Shows the stars of a won level and flies them into the star chest. Its clips call the public operations.</summary>
/// <param name="chestStarBox">Where the stars fly to.</param>
public sealed partial class StarAnimationEvents(SceneObject chestStarBox) : Component
{
    private const float WorldUnitsPerSecond = 10;
    private const float ShrinkRate = 7;

    private readonly Vector2 _minScale = new(0.4f);

    /// <summary>Each star's distance to the chest at its start, so that a farther star shrinks more slowly.</summary>
    private readonly float[] _speedScale = new float[3];

    private IEventManager _events = null!;
    private ITaskManager _tasks = null!;
    private SceneObject? _parent;
    private int _indexEnd;

    /// <summary>Plays the clip of that many stars, of which there are at most three.</summary>
    public void Play(int stars)
    {
        if (stars > 0)
            _starAnimator.SetTrigger(Triggers[Math.Min(stars, Triggers.Length) - 1]);
    }

    /// <param name="index">From 1.</param>
    public void MoveStarToBox(int index)
    {
        if (index is < 1 or > 3)
            return;

        var (i, star, copy) = (index - 1, _stars[index - 1], _copies[index - 1]);
        copy.Owner.IsActive = copy.IsLit = true;
        (copy.Owner.Position, copy.Owner.Angle, copy.Owner.Scale) = (star.Position, star.Angle, star.Scale);
        _speedScale[i] = Vector2.Distance(star.Position, chestStarBox.Position);
        _tasks.RepeadTaskUntil(() => Fly(i));
    }

    /// <param name="index">From 0.</param>
    /// <param name="active">Whether the flying copy shows.</param>
    public void SetActiveCopyStar(int index, bool active) => _copies[index].Owner.IsActive = active;

    /// <param name="index">From 0: the star whose arrival ends the flight.</param>
    public void StarAnimationDoneByIndex(int index) => _indexEnd = index;

    public void StarChestPlaySound() => CServiceLocator.Require<IAudioManager>().PlayOnShotClip(EClipName.StarsStartMainMenu);

    public void InvokeStarChestEvent() => _events.BroadcastEvent(ETypeEvent.OnStarCollectedToChest);

    public void OnStarAnimationDone() => _events.BroadcastEvent(ETypeEvent.OnAllStarCollectingDone);

    /// <summary>Back to the home page, after a tutorial has lifted the stars above its veil.</summary>
    public void ResetParent()
    {
        Owner.SetParent(_parent);
        Owner.At(0, 0).Scaled(1);
    }

    protected override void OnWake() => _parent = Owner.Parent;

    protected override void OnStart()
    {
        (_events, _tasks) = (CServiceLocator.Require<IEventManager>(), CServiceLocator.Require<ITaskManager>());

        // A refresh drops the tasks that move the copies.
        _events.ListenToEvent(ETypeEvent.OnRefreshProgress, () => Array.ForEach(_copies, copy => copy.Hidden()));
    }

    private bool Fly(int index)
    {
        var (copy, seconds) = (_copies[index].Owner, World.Clock.Delta);
        if (Vector2.DistanceSquared(copy.Position, chestStarBox.Position) > 0.0001f)
        {
            copy.Position = Motion.Towards(copy.Position, chestStarBox.Position, WorldUnitsPerSecond * seconds);
            copy.Scale = Motion.Towards(copy.Scale, _minScale, seconds / _speedScale[index] * ShrinkRate);
            return false;
        }

        InvokeStarChestEvent();
        _tasks.StartDelayTask(() => SetActiveCopyStar(index, false), 1);
        _copies[index].IsLit = false;
        if (index == _indexEnd)
            OnStarAnimationDone();
        return true;
    }
}
