/*
 * Pops a message up on a plate and fades it out again with a single clip. Compose creates that
 * clip and the hidden plate, so it has to run before Show or Hide, which use the animation it
 * assigns.
 */
namespace Qorvel.Screens.Menu;

/// <summary>One line that pops up and fades, low enough for several to stand above each other.</summary>
public sealed class MenuNotice : Component
{
    private readonly Image _plate = new(new Slab(Palette.Lapis, Palette.Navy, 35) { Rim = (Palette.Saffron, 3), Shadow = 6 });
    private readonly Label _text = new Label { FontSize = 42 }.AtMost(920);
    private ClipPlayer _animation = null!;

    public void Show(string message)
    {
        _text.Text = message;
        _animation.Play();
    }

    public void Hide()
    {
        _animation.Stop();
        // Once stopped, the clip no longer reaches its own switch-off at 2.6 seconds, so the plate
        // is hidden by hand.
        _plate.Hidden();
    }

    protected override SceneObject Compose()
    {
        _animation = Owner.AddClips(new Clip("Show", 2.6f)
            .Active(_plate, (0, true), (2.6f, false))
            .Scale(_plate, (0, 0.7f), (0.25f, 1, Ease.OutBack))
            .Alpha(_plate.Owner, (0, 0), (0.1f, 1), (2.3f, 1), (2.6f, 0)));
        return _plate.With(new RowLayout { Padding = Insets.Symmetric(48, 8) }).Holding(_text).Hidden();
    }
}
