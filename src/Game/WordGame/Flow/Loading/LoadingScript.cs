/*
 * Runs the change of scene with tweens and a routine that staggers the flowers. StartAni raises
 * the input shield, closes the mask and loads the scene once the text has appeared. The
 * NewSceneIsLoaded event then calls FinishAni, which runs Open to reverse the motion and lower the
 * shield. The shield also marks a curtain as closed, so FinishAni ignores a scene that was loaded
 * without one.
 */
namespace Qorvel.WordGame.Flow.Loading;

/// <summary>The curtain of flowers between two scenes. It swallows all input from its start until it has opened again.</summary>
public sealed partial class LoadingScript : Component
{
    private const float HalfWidth = 675;
    private const float GroupInterval = 0.04f;

    private static readonly (float Low, float High) FadeTime = (0.25f, 0.35f);
    private static readonly (float Low, float High) LightTime = (0.2f, 0.3f);
    private static readonly (float Low, float High) IntervalTime = (0.02f, 0.04f);
    private static readonly (float Low, float High) FinishIntervalTime = (0.03f, 0.06f);

    private Image _graphRay = null!;
    private Image _mask = null!;
    private Label _loadingText = null!;
    private ParticleEmitter _petals = null!;
    private IReadOnlyList<LoadingFlowerObjectList> _allFlower = [];
    private bool _finishProgressIsRunning;

    /// <summary>How many transitions have started.</summary>
    public int time { get; private set; }

    public void SetRayCastEnable(bool enable) => _graphRay.Enabled = enable;

    public bool GetRayCastEnable() => _graphRay.Enabled;

    public bool GetFinishProgress() => _finishProgressIsRunning;

    /// <summary>Closes the curtain and loads the scene behind it.</summary>
    public void StartAni(string SceneName)
    {
        time++;
        Interrupt();
        SetRayCastEnable(true);
        Log.Info("loading startani");
        _petals.Play();

        // Hung by its left edge at -675, the mask of width 1350 grows rightwards to 675.
        HangMask(Anchor.Left, -HalfWidth);
        _mask.ScaleXTo(1, 0.2f).Delay(0.5f);
        _mask.FadeTo(1, 0.5f).Delay(0.5f);
        // The load starts after 0.8 + 0.2 = 1 second, just when the mask's fade (0.5 + 0.5) has
        // made it opaque.
        _loadingText.FadeTo(0.8f, 0.2f).Delay(0.8f).OnComplete(() => World.Scenes.Load(SceneName));
        Run(EachFlower(IntervalTime, flower =>
        {
            flower.Init();
            flower.ShowAnimate(Draw(FadeTime), Draw(LightTime));
        }));
    }

    public void FinishAni()
    {
        Log.Info("loading finishani");
        if (!GetRayCastEnable() || _finishProgressIsRunning)
            return;

        Interrupt();
        Run(Open());
    }

    protected override void OnWake() => this.Subscribe(GlobalEvents.NewSceneIsLoaded, FinishAni);

    private IEnumerable<Wait> Open()
    {
        _finishProgressIsRunning = true;
        _loadingText.FadeTo(0, 0.2f);
        // At full width, changing the pivot from left to right leaves the mask where it is, but it
        // now narrows towards the right.
        HangMask(Anchor.Right, HalfWidth);
        _mask.ScaleXTo(0, 1).Delay(1.2f);
        _mask.FadeTo(0, 0.5f).Delay(0.8f);
        yield return Wait.For(EachFlower(FinishIntervalTime, flower => flower.HideAnimate(Draw(FadeTime), Draw(LightTime))));
        // EachFlower ends when the last flower has been set moving, not when it has arrived, so
        // the last tweens need this extra time.
        yield return Wait.Seconds(0.5f);
        SetRayCastEnable(false);
        _finishProgressIsRunning = false;
    }

    private IEnumerable<Wait> EachFlower((float, float) interval, Action<LoadingFlowerObject> move)
    {
        foreach (var group in _allFlower)
        {
            foreach (var flower in group.flowers)
            {
                move(flower);
                yield return Wait.Seconds(Draw(interval));
            }

            yield return Wait.Seconds(GroupInterval);
        }
    }

    // What is left of the opposite motion would otherwise undo this one.
    private void Interrupt()
    {
        // The flowers' tweens are not stopped here: each flower kills its own in Init or
        // HideAnimate when its turn comes.
        StopRoutines();
        _mask.KillTweens();
        _loadingText.KillTweens();
        // Open may have been cut off before it could clear this itself, and FinishAni would then
        // refuse to open the curtain.
        _finishProgressIsRunning = false;
    }

    private void HangMask(Vector2 edge, float x) => (_mask.Owner.Pivot, _mask.Owner.LocalPosition) = (edge, new Vector2(x, 0));

    private float Draw((float Low, float High) range) => float.Lerp(range.Low, range.High, World.Random.NextSingle());
}
