namespace Qorvel.WordGame.Support.Elements;

/// <summary>An element that slides and fades out of the way. A new move or fade stops the running one where it is.</summary>
public class BaseElementUI : Component, ISliderBehavior
{
    private Tween? _move;
    private Tween? _fade;

    public PanelType type { get; init; }
    public float movedruTime { get; init; } = 1;
    public float fadedruTime { get; init; } = 1;

    /// <summary>Where it is when out.</summary>
    public int startPositionX { get; init; } = 220;

    /// <summary>Where it is when in.</summary>
    public int endPositionX { get; init; }

    public virtual void MoveIn() => Move(endPositionX);

    public virtual void MoveOut() => Move(startPositionX);

    public virtual void FadeIn() => Fade(1);

    public virtual void FadeOut() => Fade(0);

    private void Move(float x)
    {
        _move?.Kill();
        _move = Owner.MoveLocalXTo(x, movedruTime);
    }

    private void Fade(float alpha)
    {
        _fade?.Kill();
        _fade = Owner.FadeTo(alpha, fadedruTime);
    }
}
