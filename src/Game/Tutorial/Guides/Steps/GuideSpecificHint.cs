using Qorvel.Screens.Menu;
using static Qorvel.Tutorial.Guides.GuideParts;

namespace Qorvel.Tutorial.Guides;

/// <summary>Has the player try the hint that reveals a chosen square, free of charge.</summary>
public sealed class GuideSpecificHint : NoviceGuide
{
    private readonly RoundButton _guideButton = IconButton("GuideButton", "hint-specific", HintBase.ButtonSize);
    private SceneObject _firstBoard = null!;
    private SceneObject _secondBoard = null!;
    private SceneObject _buttonPlace = null!;
    private SpecificHint _hint = null!;
    private Veil _mask = null!;
    private bool _isChoosing;

    public void InitData(SpecificHint hint, Veil mask)
    {
        (_hint, _mask) = (hint, mask);
        // Sets both phases back to the start, so that the step can be shown again after an earlier
        // run.
        _firstBoard.IsActive = _buttonPlace.IsActive = _guideButton.Interactable = true;
        _secondBoard.IsActive = _isChoosing = false;
        _buttonPlace.Position = hint.Owner.Position;
        hint.hintHalfComp.HideHintHalf();
        hint.skillCountObject.IsActive = false;
        EnableHeader(false);
    }

    public void ButtonClick()
    {
        _hint.freeTime = true;
        // The free flag is already set when the click runs. A choice that is under way is left
        // alone, not clicked a second time.
        if (!_hint.isActive)
            _hint.SpecificHintClick();

        _guideButton.Interactable = _buttonPlace.IsActive = _mask.IsShown = false;
        _firstBoard.Get<ClipPlayer>()!.SetTrigger("close");
        // The bubble stays active for as long as its closing clip runs; deactivated at once, it
        // would vanish without the animation.
        After(CloseSeconds, () => _firstBoard.IsActive = false);
        _secondBoard.IsActive = _isChoosing = true;
    }

    public void OnSelectACell()
    {
        // Selections made before the button was pressed, or after the choice has ended, do not end
        // the step.
        if (!_isChoosing)
            return;

        _isChoosing = _hint.freeTime = false;
        Request(GuideType.None);
    }

    protected override SceneObject Compose()
    {
        _guideButton.Icon.Sized(HintBase.ButtonSize * 0.68f);
        _guideButton.Clicked += ButtonClick;
        return Step(
            _firstBoard = Bubble(Heading("GuideNewHint"), Paragraph("Hint_Choose_Specific")).At(0, -400),
            _secondBoard = Bubble(Heading("GuideFreeHint"), Paragraph("GuidePickSquare")).At(0, -480),
            _buttonPlace = Haloed(_guideButton).Holding(TappingHand(angle: -110).At(-36, 10)));
    }

    protected override void OnStart() => this.Subscribe(GlobalEvents.SelectACell, OnSelectACell);

    // The real button cancels the choice, and then no square will ever be picked.
    protected override void OnLateUpdate()
    {
        if (_isChoosing && !_hint.isActive)
            OnSelectACell();
    }

    protected override void OnDisable()
    {
        // Also covers a step that is disabled in the middle of a choice: the free flag must not
        // outlive it.
        _isChoosing = _hint.freeTime = false;
        _hint.confirmCancelButton.Interactable = true;
        _hint.CheckHintHalfStatus();
        _hint.CheckRemainCount();
        EnableHeader(true);
    }

    private void EnableHeader(bool isInteractable)
    {
        // Without a HUD in the scene both calls are skipped.
        var hud = World.Scenes.Find<GameHUD>(includeInactive: true)?.Owner;
        hud?.GetInChildren<MainMenuSetting>(includeInactive: true)?.EnableIntractive(isInteractable);
        hud?.GetInChildren<InGameCoinPanel>(includeInactive: true)?.EnableIntractive(isInteractable);
    }
}
