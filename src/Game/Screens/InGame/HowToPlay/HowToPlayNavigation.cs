/*
 * Links a pager with its row of dots and its previous and next buttons. A button press goes
 * through TurnTo, which repaints at once and starts the animated turn; the pager's own page
 * changes arrive in PageChanged, which alone stores the index. OnStart collects the dots and
 * subscribes, so paging by button has no page count before it.
 */
using Qorvel.WordGame.Support.Scrolling;

namespace Qorvel.Screens.InGame;

/// <summary>Keeps a pager, its dots and its two buttons in step.</summary>
/// <param name="content">Each child that has an image is a page's dot.</param>
public sealed class HowToPlayNavigation(PageView pageView, SceneObject content, RoundButton previous, RoundButton next)
    : Component
{
    private const float AniDuration = 0.3f;

    private static readonly Color DisableColor = Color.Rgb(0xBEAFD8);
    private static readonly Color EnableColor = Color.Rgb(0x5D32A7);
    private static readonly Color ButtonEnableColor = Color.Rgb(0xA46CD6);
    private static readonly Color ButtonDisableColor = Color.Rgb(0xA3A3A3).WithAlpha(128 / 255f);

    private Image[] _dots = [];

    public int index { get; private set; }

    /// <summary>
    /// Stops at the last page: with four dots and index 3, Min(4, 3) stays at 3.
    /// </summary>
    public void NextPage() => TurnTo(Math.Min(index + 1, _dots.Length - 1));

    public void PreviousPage() => TurnTo(Math.Max(index - 1, 0));

    /// <summary>Jumps back to the first page.</summary>
    public void onClick() => pageView.pageTo(0);

    /// <summary>Shows the pager at its first page, once the pages have been laid out.</summary>
    public IEnumerable<Wait> InitSelf()
    {
        // As an iterator, this does nothing until it is enumerated; the pager is activated before
        // it is told to turn.
        yield return Wait.Seconds(0.01f);
        pageView.Owner.IsActive = true;
        onClick();
    }

    public void SetImageIndexOn(int page)
    {
        foreach (var (place, dot) in _dots.Index())
            dot.Color = place == page ? EnableColor : DisableColor;
        // With four pages, page 0 turns the left button off and page 3 the right one. A page
        // beyond the dots dims them all and leaves the buttons as they were.
        if (page < _dots.Length)
            SetButtonsStates(leftOn: page > 0, rightOn: page == 0 || page < _dots.Length - 1);
    }

    public void SetButtonsStates(bool leftOn, bool rightOn)
    {
        foreach (var (button, isOn) in new[] { (previous, leftOn), (next, rightOn) })
            (button.Interactable, button.Icon.Color) = (isOn, isOn ? ButtonEnableColor : ButtonDisableColor);
    }

    /// <summary>Stops following the pager.</summary>
    public void Destroy() => pageView.OnPageChanged -= PageChanged;

    protected override void OnStart()
    {
        // Children without an image are dropped, so spacers in the row do not count as pages.
        _dots = [.. content.Children.Select(child => child.Get<Image>()).OfType<Image>()];
        pageView.OnPageChanged += PageChanged;
        previous.Clicked += PreviousPage;
        next.Clicked += NextPage;
        SetImageIndexOn(index);
    }

    protected override void OnDestroy() => Destroy();

    private void PageChanged(int page) => SetImageIndexOn(index = page);

    private void TurnTo(int page)
    {
        // Paints the target before the animation starts, while index stays put until the pager
        // reports the change.
        SetImageIndexOn(page);
        pageView.PageToAnimation(page, AniDuration);
        Sound.instance.Play(Sound.Others.PanelShow);
    }
}
