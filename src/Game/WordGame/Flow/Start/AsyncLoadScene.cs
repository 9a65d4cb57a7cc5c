/*
 * Shows a progress bar while SelectWorld loads in the background, and keeps that scene from
 * activating until the rosette's animation has ended. Load drives both: it moves the bar a step at
 * a time, starts the animation at 10 percent, and the animation's end callback releases the scene.
 */
namespace Qorvel.WordGame.Flow.Start;

/// <summary>The first scene that the player sees. It holds the worlds back until its flourish has played.</summary>
public sealed class AsyncLoadScene : Component
{
    public const string PlayerLanguage = "Player_Languages_info_word";

    private const int FlourishPercent = 10;

    private LoadingProgress _progress = null!;
    private ClipPlayer _animator = null!;
    private bool _hasPlayed;

    protected override SceneObject Compose()
    {
        var rosette = Picture("ornaments/rosette", 170).At(0, -590).Scaled(0);
        _animator = rosette.AddClips(new Clip("appear", 0.9f)
            .Scale(rosette, (0, 0), (0.5f, 1, Ease.OutBack))
            .Rotate(rosette, (0, 180), (0.9f, 0, Ease.OutQuad)));
        return Owner.With(new Canvas()).Holding(rosette, _progress = new LoadingProgress());
    }

    protected override void OnStart()
    {
        AppFacade.Instance.GetResourceManager()?.Initialize();
        Run(Load());
    }

    private IEnumerable<Wait> Load()
    {
        yield return Wait.RealSeconds(1.5f);
        var load = World.Scenes.Load(SceneNames.SelectWorld);
        load.MayActivate = false;
        while (!load.IsDone)
        {
            // The order of the tests matters: the bar steps only while it is not ahead of the
            // load, and _hasPlayed comes last so that it goes on stepping after the flourish. At a
            // progress of 0.5 it climbs to 51 and waits there.
            if (_progress.Percent <= load.Progress * 100 && ++_progress.Percent >= FlourishPercent && !_hasPlayed)
            {
                _hasPlayed = true;
                _animator.Play("appear", () => load.MayActivate = true);
            }

            if (load.Progress >= 0.9f && _progress.Percent < 100)
                _progress.Percent++;

            yield return Wait.Frame;
        }
    }
}
