/*
 * Turns taps into page moves and shows which page the pager reports. A tap is broadcast with the
 * tab's index, and the tab of that index asks the pager to move. The pager's events then reach the
 * tabs, which switch IsCurrent, so a tap and a drag end in the same code. OnUpdate meanwhile eases
 * the width towards its resting value. The pager must be registered before a tab wakes.
 */
namespace Qorvel.Screens.Menu;

/// <summary>The button of one page. It is wide and captioned while its page is the current one.</summary>
public sealed class MainMenuFooterTab(int tabIndex, string icon, string term) : Component
{
    public const float ActiveWidth = 360;
    public const float InactiveWidth = 177;

    private const float ResizeRate = 10;

    private readonly Button _button = new();
    private readonly Image _activeIcon = Icon(icon, 136);
    private readonly Image _inactiveIcon = Icon(icon, 108);
    private readonly Label _caption = BodyText(term).Outlined(Palette.Teal).AtMost(ActiveWidth - 40);
    private readonly BadgeView _knob = Badge();
    private ClipPlayer _animation = null!;
    private IMainMenuScroll _scroll = null!;

    /// <summary>
    /// Home starts as current, matching the page on which the pager's Initialization rests.
    /// </summary>
    public bool IsCurrent { get; private set; } = tabIndex == MenuPage.Home;

    private float RestingWidth => IsCurrent ? ActiveWidth : InactiveWidth;

    protected override SceneObject Compose()
    {
        _animation = Owner.AddClips(new Clip("Rise", 0.35f)
            .MoveY(_activeIcon, (0, 0), (0.35f, 48, Ease.OutBack))
            .Scale(_activeIcon, (0, 0.8f), (0.35f, 1, Ease.OutBack))
            .Alpha(_caption, (0, 0), (0.25f, 1)));
        _button.Face = _inactiveIcon;
        ShowState();
        // The active icon sits at 48, where Rise ends, so the Home tab looks risen at the start
        // although its clip has not played.
        return Owner.Sized(RestingWidth, MainMenuManagement.FooterHeight).With(_button)
            .Holding(_inactiveIcon, _activeIcon.At(0, 48), _caption.At(0, -52), _knob.At(54, 50).Hidden());
    }

    protected override void OnWake()
    {
        var inputs = CServiceLocator.Require<IInputManager>();
        _scroll = CServiceLocator.Require<IMainMenuScroll>();
        _scroll.OnDragEnd += OnPageReached;
        _scroll.OnMoveToContentCalled += OnPageReached;
        _button.Clicked += () => inputs.BroadcastInput(EInputEvent.OnMainMenuTapClick, tabIndex);
        inputs.ListenToInput<int>(EInputEvent.OnMainMenuTapClick, OnTabClicked);
        if (tabIndex == MenuPage.Lives)
            CServiceLocator.Require<IEventManager>().ListenToEvent<int>(ETypeEvent.OnUpdateExtraLive, ShowLives);
    }

    protected override void OnUpdate()
    {
        // Easing covers a share of the remaining way: at 60 frames a second about a sixth, so 177
        // first grows by some 30 towards 360. It would only creep up on the goal, hence the snap
        // within half a unit.
        var width = Motion.Lerp(Owner.Width, RestingWidth, ResizeRate * World.Clock.Delta);
        Owner.Width = MathF.Abs(width - RestingWidth) < 0.5f ? RestingWidth : width;
    }

    private void OnTabClicked(int index)
    {
        // The pager reports a move as soon as it is asked, so a second tap during the glide
        // already finds the tab current and stops here.
        if (index != tabIndex || IsCurrent)
            return;

        CServiceLocator.Require<IAudioManager>().PlayOnShotClip(EClipName.ButtonClick);
        _scroll.MoveToContent(tabIndex);
    }

    private void OnPageReached(int index)
    {
        // A flick past the last page reports 5, which must not switch the current tab off with no
        // other to take over. The second test skips tabs that are already right: going from 2 to
        // 3, only tabs 2 and 3 get past it, so a plain flip is enough.
        if (index is < 0 or >= MainMenuContent.TabCount || IsCurrent == (index == tabIndex))
            return;

        IsCurrent = !IsCurrent;
        ShowState();
        if (IsCurrent)
            _animation.Play();
    }

    private void ShowState()
    {
        _activeIcon.Owner.IsActive = _caption.Owner.IsActive = IsCurrent;
        _inactiveIcon.Owner.IsActive = !IsCurrent;
    }

    private void ShowLives(int count)
    {
        _knob.Count = count;
        _knob.Label.Text = MenuTexts.Number(count);
    }
}
