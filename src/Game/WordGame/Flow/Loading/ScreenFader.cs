/*
 * Darkens the screen with one clip, clears it with another, and calls back when the clip's time is
 * up. GotoScene fades out and then loads the scene; the Loaded event leads to OnSceneLoaded, which
 * fades in again. The image's Enabled flag governs the blocking of input, while _isOut remembers
 * the direction asked for last.
 */
namespace Qorvel.WordGame.Flow.Loading;

/// <summary>A fade through the dark from one scene to the next.</summary>
public sealed class ScreenFader : Component
{
    /// <summary>
    /// In seconds. Both clips and both timers use it, so a callback falls at the end of its fade.
    /// </summary>
    public const float DURATION = 0.37f;

    private const int AboveCurtain = 6000;

    private static readonly SceneLookup<ScreenFader> Lookup = new();

    private Image _image = null!;
    private ClipPlayer _animator = null!;
    private bool _isOut;

    /// <summary>The one that woke last.</summary>
    public static ScreenFader? instance => Lookup.Value;

    /// <summary>While true the fader takes all input.</summary>
    public bool IsCovering => _image.Enabled;

    public void FadeOut(Action? onComplete = null)
    {
        _isOut = true;
        _animator.SetTrigger("fade_out");
        // Input is blocked from the start of the fade, while the image is still nearly
        // transparent.
        _image.Enabled = true;
        Timer.Schedule(this, DURATION, () => onComplete?.Invoke());
    }

    public void FadeIn(Action? onComplete = null)
    {
        _isOut = false;
        _animator.SetTrigger("fade_in");
        Timer.Schedule(this, DURATION, () =>
        {
            // _isOut is read when the timer fires: if a FadeOut has begun during this fade-in, the
            // image must stay on.
            _image.Enabled = _isOut;
            onComplete?.Invoke();
        });
    }

    public void GotoScene(int sceneIndex) => FadeOut(() => XUtils.LoadScene(sceneIndex));

    public void GotoScene(string sceneName) => FadeOut(() => XUtils.LoadScene(sceneName));

    protected override SceneObject Compose()
    {
        Owner.With(new Canvas { Layer = Dialog.SortingLayer, Order = AboveCurtain });
        _image = new Image { Color = Palette.Midnight, BlocksPointer = true, Enabled = false }.Stretched();
        _animator = this.AddClips(
            new Clip("ScreenFader_Out", DURATION).Alpha(_image, (0, 0), (DURATION, 1)).OnTrigger("fade_out"),
            new Clip("ScreenFader_In", DURATION).Alpha(_image, (0, 1), (DURATION, 0)).OnTrigger("fade_in"));
        return _image;
    }

    protected override void OnWake() => Lookup.Value = this;

    protected override void OnEnable() => World.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => World.Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string name)
    {
        // A scene that was loaded without a fade-out finds the flag false and needs no fade-in.
        if (_isOut)
            FadeIn();
    }
}
