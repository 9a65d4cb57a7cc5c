namespace Qorvel.WordGame.Flow.Tools;

/// <summary>Keeps one object on another for the first five seconds, while a layout settles.</summary>
public sealed class SynoPosition(SceneObject pos, SceneObject targetpos) : Component
{
    protected override void OnStart() => Tween.Number(0, 100, 5, _ => pos.Position = targetpos.Position).BoundTo(this);
}
