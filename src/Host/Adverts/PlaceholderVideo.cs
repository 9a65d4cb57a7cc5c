/*
 * Plays a timed animation on a sheet and tells the caller how it ended. Compose builds the
 * picture, the progress bar and the skip button, and OnUpdate advances them from the time played.
 * Running to the end answers true; the skip button or the back key answers false. Both endings go
 * through Answer.
 */
using Qorvel.Engine.Animation;
using Qorvel.Engine.Scenes;
using Qorvel.Engine.Widgets;
using Qorvel.Host.StandIns;
using Qorvel.Look;
using static Qorvel.Look.Ui;

namespace Qorvel.Host.Adverts;

/// <summary>A few seconds of drifting clouds in place of an advert.</summary>
/// <param name="onEnded">Gets whether it ran to its end.</param>
internal sealed class PlaceholderVideo(Action<bool> onEnded) : SystemSheet
{
    private const float Seconds = 5;
    private const float CloudDrift = 260;

    private Meter _progress = null!;
    private SceneObject _clouds = null!;
    private float _played;

    /// <summary>
    /// Affects the back key alone; the skip button still works.
    /// </summary>
    public bool IgnoresBackKey { get; init; }

    protected override SceneObject Compose()
    {
        var skip = TextButton("SkipVideoButton", "TestVideoSkip", Tone.Quiet);
        skip.Clicked += Skip;
        _clouds = Box(960, 720,
            Picture("ornaments/cloud-1", 400, 160).At(-380, 240),
            Picture("ornaments/cloud-2", 320, 130).At(200, 270),
            Picture("ornaments/cloud-3", 480, 150).At(-40, -270));

        return new Image { Color = Palette.Midnight, BlocksPointer = true }.Stretched().Holding(Column(56,
            Title("TestVideoTitle"),
            Shape(new Slab(Palette.Sky, Palette.Turquoise, 0), 960, 720).Clipped()
                .Holding(_clouds, Picture(Locale.IsRTL ? "brand/logo-fa" : "brand/logo-en", 700, 404)),
            _progress = ProgressBar(960),
            Paragraph("TestVideoNote", 900).Colored(Palette.Mist),
            skip));
    }

    protected override void OnUpdate()
    {
        _played += World.Clock.Delta;
        // Capped at 1 because the last frame may overshoot. After 2.5 seconds the value is 0.5 and
        // the clouds have drifted 130.
        _progress.Value = Math.Min(_played / Seconds, 1);
        _clouds.At(_progress.Value * CloudDrift, 0);
        if (_played >= Seconds)
            Answer(() => onEnded(true));
    }

    protected override void OnBack()
    {
        if (!IgnoresBackKey)
            Skip();
    }

    private void Skip() => Answer(() => onEnded(false));
}
