namespace Qorvel.Engine.Animation;

/// <summary>Only lets time pass, to carry callbacks.</summary>
internal sealed class PauseTween(float duration) : Tween(null, duration)
{
    private protected override void Show(float time)
    {
    }
}
