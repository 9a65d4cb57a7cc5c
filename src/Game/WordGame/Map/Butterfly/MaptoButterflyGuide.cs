/*
 * Leads the player to the butterfly game's entry in two steps. StartGuideEventClick shows a bubble
 * with the butterfly and a button; the button then swaps it for a mask, lifts the entry above that
 * mask and points a hand at it. A tap on the entry calls EventClicked and ExitGuide, which undo
 * this. While inGuide is set, OnUpdate keeps the entry visible even if the sidebar's state would
 * hide it.
 */
using Qorvel.WordGame.Map.Overlay;
using Qorvel.WordGame.Support.Notices;
using Toast = Qorvel.WordGame.Support.Notices.Toast;

namespace Qorvel.WordGame.Map.Butterfly;

/// <summary>Announces the butterfly game, and then points at its entry.</summary>
public sealed class MaptoButterflyGuide(MapButterflyGuide eventGuide) : Component
{
    private SceneObject _mask = null!;
    private SceneObject _hand = null!;
    private SceneObject _dailyLightObject = null!;
    private MapButterFly _figure = null!;

    public bool inGuide { get; private set; }

    public void StartGuideEventClick()
    {
        if (AppFacade.Data.CurrentActivityData.ShowButterflyItem)
        {
            inGuide = _dailyLightObject.IsActive = true;
            // Move adds the offset, so its negative cancels out and the figure lands at its
            // parent's origin: (-45, 45) + (45, -45) = (0, 0).
            _figure.Move(-_figure.offset);
            _figure.LandFall();
        }
        else if (ConsoleManager._instacne is { UseTestURL: true })
        {
            Toast.instance?.ShowMessage("蝴蝶玩法入口不可显示 引导取消", 1.5f, ToastPositionEnum.low, 35);
        }
    }

    public void PlayerClickUnlockButterflyLevelsOK()
    {
        (_dailyLightObject.IsActive, _mask.IsActive) = (false, true);
        // ClickEventGuide both lifts the entry and returns its place on the screen, which is
        // turned back into world units for the hand.
        _hand.Position = Viewport.ScreenToWorld(eventGuide.ClickEventGuide());
        // The mask is read when the second is over: if ExitGuide has hidden it by then, the hand
        // stays hidden too.
        After(1, () => _hand.IsActive = _mask.IsActive);
    }

    public void EventClicked()
    {
        // The entry calls this on a tap whenever the guide exists, so outside a guide it must
        // change nothing.
        if (!inGuide)
            return;

        inGuide = _hand.IsActive = false;
        eventGuide.EventGuideClicked();
    }

    public void ExitGuide() => _mask.IsActive = _hand.IsActive = false;

    protected override void OnUpdate() =>
        eventGuide.Owner.IsActive = AppFacade.Data.CurrentActivityData.ShowButterflyItem || inGuide;

    protected override SceneObject Compose()
    {
        var ok = TextButton("GuideButton", "ActivityGo");
        ok.Clicked += PlayerClickUnlockButterflyLevelsOK;
        return Owner.Stretched().Holding(
            _mask = SubGuideScript.Mask().Hidden(),
            _hand = GuideParts.TappingHand(-90).With(new SortingGroup { Layer = Dialog.SortingLayer, Order = 1 }).Hidden(),
            _dailyLightObject = SubGuideScript.Mask().Hidden().Holding(
                Glow(600).At(0, 330).Holding(_figure = new MapButterFly { scale = 2, LandStartScale = 4 }),
                GuideParts.Bubble(Paragraph("ActivityButterflyRule")),
                ok.At(0, -230)));
    }
}
