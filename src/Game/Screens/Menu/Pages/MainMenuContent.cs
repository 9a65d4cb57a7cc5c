namespace Qorvel.Screens.Menu;

/// <summary>The pager. It follows a sideways drag, and glides to a whole page afterwards or on request.</summary>
public sealed partial class MainMenuContent : Component, IMainMenuScroll, IDragHandler
{
    public const int TabCount = 5;

    private const float PageDistance = 1f / (TabCount - 1);
    private const float FlickDelta = 18.5f;
    private const float GlideRate = 10;
    private const float Tolerance = 0.001f;

    private float _normalStartPos;
    private float? _target;
    private Collector.Hold? _glide;

    public event Action? OnScrollBegin;

    public event Action<int>? OnDragEnd;

    public event Action<int>? OnMoveToContentCalled;

    public float NormalPosition
    {
        get => _scroll.HorizontalPosition;
        private set => _scroll.HorizontalPosition = value;
    }

    public void Initialization()
    {
        NormalPosition = MenuPage.Home * PageDistance;
        _home.Initialization();
        _shop.Initialization(isMainMenuShop: true);
        _team.Initialization();
        _target = null;
        CServiceLocator.Require<IEventManager>().ListenToEvent(ETypeEvent.OnRefreshProgress, ResetScroll);
    }

    public void MoveToContent(int contentIndex)
    {
        _target = contentIndex * PageDistance;
        OnMoveToContentCalled?.Invoke(contentIndex);

        // The page's pictures are made on the cores while the pages glide, and are ready when it comes into sight: after
        // its listeners have been told, for a page such as the team's shows another part once it is the current one.
        if (_scroll.Content.Children.ElementAtOrDefault(contentIndex) is { } page)
            World.Renderer.Prepare(page, page.WorldRect).Forget();
    }

    public void InitializePotentialDrag(PointerEvent pointer)
    {
        _scroll.Horizontal = !pointer.IsVertical;
        _scroll.OnDragPossible(pointer);
    }

    public void BeginDrag(PointerEvent pointer)
    {
        _scroll.Horizontal = !pointer.IsVertical;
        if (_scroll.Horizontal)
        {
            TakeHold();
            _scroll.OnDragBegin(pointer);
        }

        OnScrollBegin?.Invoke();
    }

    public void UpdateDrag(PointerEvent pointer)
    {
        if (_scroll.Horizontal)
            _scroll.OnDrag(pointer);
    }

    public void UpdateOnEndDrag(PointerEvent pointer)
    {
        if (!_scroll.Horizontal)
            return;

        LetGo(pointer);
        _scroll.OnDragEnd(pointer);
    }

    public void UpdateOnScroll(PointerEvent pointer)
    {
        if (_scroll.Horizontal)
            _scroll.OnWheel(pointer);
        OnScrollBegin?.Invoke();
    }

    void IDragHandler.OnDragPossible(PointerEvent pointer) => _scroll.Horizontal = !pointer.IsVertical;

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        _scroll.Horizontal = !pointer.IsVertical;
        TakeHold();
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => LetGo(pointer);

    protected override void OnWake()
    {
        CServiceLocator.Register<IMainMenuScroll>(this);
        CreatePages();
    }

    protected override void OnUpdate()
    {
        // A touchpad can nudge the pages without a drag, and a drag can be cut short: they must not rest in between.
        if (_target is null && !_scroll.IsDragging && MathF.Abs(NormalPosition - Snapped(NormalPosition)) > Tolerance)
            _target = Snapped(NormalPosition);
        if (_target is not { } target)
            return;

        // A page that glides into sight is opening: no collection falls in its frames.
        _glide ??= World.Collector.Keep();
        var position = Motion.Lerp(NormalPosition, target, GlideRate * World.Clock.Delta);
        (NormalPosition, _target) = MathF.Abs(position - target) < Tolerance ? (target, null) : (position, _target);
        if (_target is null)
            EndGlide();
    }

    protected override void OnDisable() => EndGlide();

    private void EndGlide()
    {
        _glide?.Dispose();
        _glide = null;
    }

    /// <summary>The nearest page; a tie goes to the higher one.</summary>
    private static int PageAt(float position) => (int)(position / (PageDistance / 2) + 1) / 2;

    private static float Snapped(float position) => Math.Clamp(PageAt(position) * PageDistance, 0, 1);

    private void TakeHold()
    {
        EndGlide();
        if (_target > 0)
            NormalPosition = _target.Value;
        (_target, _normalStartPos) = (null, NormalPosition);
        OnScrollBegin?.Invoke();
    }

    private void LetGo(PointerEvent pointer)
    {
        var speed = Vector2.Abs(pointer.Delta);
        var isFlick = speed.X > FlickDelta && speed.X > speed.Y;
        var reached = isFlick ? _normalStartPos - MathF.CopySign(PageDistance, pointer.Delta.X) : NormalPosition;
        _target = Snapped(reached);
        OnDragEnd?.Invoke(PageAt(reached));
    }

    private void ResetScroll()
    {
        NormalPosition = _normalStartPos = MenuPage.Home * PageDistance;
        MoveToContent(MenuPage.Home);
    }
}
