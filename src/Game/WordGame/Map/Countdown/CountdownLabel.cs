using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Map.Countdown;

/// <summary>A clock and the time that an activity has left. It follows the map's activity button while it exists.</summary>
public sealed class CountdownLabel(ActivityEnum kind, float size = TypeScale.Body) : Component
{
    private Label _time = null!;
    private MapSlideButton? _source;

    protected override SceneObject Compose() => Owner.Sized(size * 6.4f, size * 1.6f).With(new Image(Shapes.DarkPill)).Holding(
        Icon("clock", size * 1.05f).At(Anchor.Left, size * 0.85f),
        _time = NumberText(size: size).Colored(Palette.Cream).Stretched(new Insets(Left: size * 1.5f, Right: size * 0.4f)));

    protected override void OnStart() => (_source = World.Scenes.Find<MapSlideButton>())?.AddAction(kind, ShowTime, true);

    protected override void OnDestroy() => _source?.AddAction(kind, ShowTime, false);

    private void ShowTime(string text) => _time.Text = ArabicIndic(text);
}
