/*
 * Builds the button of a home chest from two views stacked under one figure: a progress bar while
 * it fills, and a lit panel with an open heading once it is ready. The active view is also the
 * state, since readiness is read from whether the ready view is active. A subclass calls
 * ComposeChest from its Compose, and ChestButton is null until then.
 */
namespace Qorvel.Quenlo.UI;

public abstract partial class HomeChest
{
    private const float BarY = -98;

    private readonly SceneObject _normalView = new("NormalView");
    private readonly SceneObject _readyView = new("ReadyView");
    /// <summary>
    /// Starts disabled, so the figure draws in page order until ChangeAnimationLayer names a layer
    /// other than the remembered one.
    /// </summary>
    private readonly SortingGroup _sorting = new() { Enabled = false };

    protected ChestFigure Figure { get; } = new(224);

    protected Meter Bar { get; } = ProgressBar(236, 54);

    protected Button ChestButton { get; private set; } = null!;

    /// <param name="name">Of the chest's one button, ready or not.</param>
    /// <param name="extras">Drawn over the chest, but not pressed with it.</param>
    protected SceneObject ComposeChest(string name, params SceneObject[] extras)
    {
        ChestButton = Tappable(name, Box(260, 260,
            _normalView.Holding(Bar.At(0, BarY)),
            _readyView.Hidden().Holding(
                Glow(380).At(0, 20),
                Shape(Shapes.Lit(Tone.Primary, Slab.Round, lip: 6), 236, 66).At(0, BarY - 6)
                    .Holding(Heading("ChestOpen").Font(38).WrittenOn(Tone.Primary).At(0, 3))),
            Figure.At(0, 40).With(_sorting)));
        ChestButton.Clicked += OnClicked;
        return Owner.Sized(260).Holding([ChestButton, TutorialMarkerPosition.At(Anchor.Bottom, 0, -110), .. extras]);
    }
}
