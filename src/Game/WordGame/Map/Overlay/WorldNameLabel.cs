using Qorvel.WordGame.Play.Library.Worlds;

namespace Qorvel.WordGame.Map.Overlay;

/// <summary>The name of the sub-world in the middle of the screen. One name fades out before the next fades in.</summary>
public sealed class WorldNameLabel : Component
{
    private const float FadeSeconds = 0.5f;

    private readonly Label _text = Title().Font(50);
    private string? _name;

    public void Show(SubWorld subWorld)
    {
        var name = MapArt.NameOf(subWorld);
        if (name == _name)
            return;

        _name = name;
        _text.KillTweens();
        _text.FadeTo(0, FadeSeconds).OnComplete(() =>
        {
            _text.Text = name;
            _text.FadeTo(1, FadeSeconds);
        });
    }

    protected override SceneObject Compose() =>
        Shape(Shapes.Message with { Shadow = 0 }, 520, 92).Holding(_text.Stretched(Insets.Symmetric(28, 6)));
}
