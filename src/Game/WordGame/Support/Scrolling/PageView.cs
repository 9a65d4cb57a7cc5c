/*
 * Turns free horizontal scrolling into paging. OnDragBegin notes where the view stood and cancels
 * a running snap, OnDragEnd picks a page and sets the target, and OnUpdate then eases the view
 * there frame by frame. pageTo and PageToAnimation go to a given index instead, once CheckPage has
 * accepted it. They and the drag report the page through SetPageIndex.
 */
namespace Qorvel.WordGame.Support.Scrolling;

/// <summary>Makes the horizontal <see cref="ScrollView"/> on its object snap to pages: the children of the content.</summary>
public sealed class PageView : Component, IDragHandler
{
    private const float FlingSpeed = 300;

    private float _dragStart;
    private float _target;
    private float? _snapSeconds;

    public event Action<int>? OnPageChanged;

    public int currentPageIndex { get; private set; }

    /// <summary>A snap lasts one over this many seconds.</summary>
    public float smooting { get; init; } = 4;

    /// <summary>How much further than it went a slow drag is taken to aim.</summary>
    public float sensitivity { get; init; }

    private ScrollView View =>
        field ??= Owner.Get<ScrollView>() ?? throw new InvalidOperationException($"'{Owner}' does not scroll.");

    private int PageCount => View.Content.Children.Count;

    public void pageTo(int index)
    {
        if (!CheckPage(index))
            return;

        View.HorizontalPosition = PositionOf(index);
        SetPageIndex(index);
    }

    public void PageToAnimation(int index, float duration)
    {
        if (!CheckPage(index))
            return;

        // The new index is reported when the tween starts, not when the view arrives.
        Tween.Number(View.HorizontalPosition, PositionOf(index), duration,
            position => View.HorizontalPosition = position).BoundTo(this);
        SetPageIndex(index);
    }

    public void SetPageIndex(int index)
    {
        if (index == currentPageIndex)
            return;

        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer) => (_dragStart, _snapSeconds) = (View.HorizontalPosition, null);

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (PageCount == 0)
            return;

        var aim = View.HorizontalPosition + (View.HorizontalPosition - _dragStart) * sensitivity;
        // A fling moves one page against the sign of the velocity: at +400 on page 2 it goes to
        // page 1. A slower drag takes the page nearest to the aim. The velocity must be read
        // before StopMovement.
        SetPageIndex(Math.Abs(View.Velocity.X) > FlingSpeed
            ? Math.Clamp(currentPageIndex - Math.Sign(View.Velocity.X), 0, PageCount - 1)
            : Enumerable.Range(0, PageCount).MinBy(page => Math.Abs(PositionOf(page) - aim)));
        View.StopMovement();
        (_target, _snapSeconds) = (PositionOf(currentPageIndex), 0);
    }

    protected override void OnUpdate()
    {
        // Null plus a number is null, so without a running snap this returns.
        if (_snapSeconds + World.Clock.Delta is not { } seconds)
            return;

        // With smooting at 4 the share reaches 1 after 0.25 seconds, which lands on the target and
        // ends the snap.
        var share = Math.Min(seconds * smooting, 1);
        View.HorizontalPosition = float.Lerp(View.HorizontalPosition, _target, share);
        _snapSeconds = share < 1 ? seconds : null;
    }

    /// <summary>
    /// Five pages as wide as the view put page 1 at W / (5W - W) = 0.25. Answering page 0 first
    /// avoids dividing by zero when a single page fills the view.
    /// </summary>
    private float PositionOf(int page) => page == 0 ? 0
        : page == PageCount - 1 ? 1
        : Owner.Width * page / (View.Content.Width - Owner.Width);

    private bool CheckPage(int index)
    {
        var exists = index >= 0 && index < PageCount;
        if (!exists)
            Log.Warning("页码不存在");

        return exists;
    }
}
