/*
 * Runs the hint that reveals one cell of the player's choice. SpecificHintClick starts a selection
 * through BeginSelection, or ends a running one. A tap on a cell reaches SpecificHintSelect, which
 * marks the cell and goes straight on to YesButtonClick, where the hint is paid for and the letter
 * revealed. Every way out ends in CancelSpecificStatus, which restores the cells, the marker and
 * the screen. Swiping is blocked meanwhile through lineDrawer.canControl, which BackToSwiping and
 * YesButtonClick hand back.
 */
namespace Qorvel.WordGame.Play.Hints;

/// <summary>Dims all but the board and reveals the letter that the player then taps. Nothing is paid before that tap.</summary>
public sealed partial class SpecificHint : HintBase
{
    private const string SettingsScreen = "SettingInGameScreen";
    private const int GuideEndLevel = 4;

    /// <summary>
    /// The cells found when the selection began. They are kept so that the same ones can be reset
    /// at its end, even if some have been destroyed by then.
    /// </summary>
    private IReadOnlyList<Cell> _cellsHad = [];
    private Cell? _selectedCell;
    private SceneObject? _specificSelectEffect;

    /// <summary>The player is choosing a cell.</summary>
    public bool isActive { get; private set; }

    /// <summary>While set, the hint costs nothing.</summary>
    public bool freeTime { get; set; }

    protected override int Count => Skills.SpecificHintRemainCount;

    protected override int Price => Skills.SpecificHintCost;

    protected override DateTimeOffset SaleEnd => Skills.GetSpecificHintSaleEndTime();

    public override void CheckHintHalfStatus()
    {
        // Afterwards the button is shown even at a level for which SkillManager.InitStatus had
        // hidden it.
        base.CheckHintHalfStatus();
        Owner.IsActive = true;
    }

    public void SpecificHintClick()
    {
        if (isActive)
            BackToSwiping();
        else if (freeTime || IsAffordable)
            BeginSelection();
        else
            OpenShop();
    }

    public void SpecificHintSelect(Cell cell)
    {
        // Puts an earlier choice back among the selectable cells before the new one replaces it.
        _selectedCell?.EnterSpecificStatus();
        ReturnMarker();
        foreach (var each in _cellsHad)
            each.ActiveSpecificEffect(false);

        _chooseALetter.IsActive = false;
        _selectedCell = cell;
        cell.ExitSpecificHintStatus();
        // The marker is scaled to the cell: a cell size of 80 gives scale 1, and 160 gives 2.
        _specificSelectEffect = cell.Owner.AddChild(MarkerPool.Allocate()).At(0, 0).Scaled(cell.cellSize / 80);
        _specificSelectEffect.IsActive = true;
        // Confirms at once. The cell must be stored by now, because YesButtonClick does nothing
        // without one.
        YesButtonClick();
        Sound.instance.Play(Sound.Others.SpecificChangeCell);
    }

    public void YesButtonClick()
    {
        if (_selectedCell is not { } cell)
            return;

        StatusHighLight(false);
        Sound.instance.PlayButton();
        // Has to come before Finish, since CancelSpecificStatus may clear freeTime and the free
        // hint would then be charged.
        if (!freeTime)
            Pay();
        Sound.instance.Play(Sound.Others.Usehint);
        Reveal(cell, HintType.SpecificHint);
        Board.pan.lineDrawer.canControl = true;
        if (AppFacade.Data.LevelData.gameMode != LevelData.GameMode.ButterFly)
        {
            Finish();
            return;
        }

        // In butterfly mode the light returns at once, but the cell is processed and the selection
        // closed half a second later. The closing call starts the 0.8-second fade anew, so the
        // dimmer goes about 1.3 seconds after the tap.
        FadeDimmerOut();
        After(0.5f, Finish);

        void Finish()
        {
            Board.NewFindCellOperation(cell);
            CancelSpecificStatus();
        }
    }

    public void NoButtonClick()
    {
        StatusHighLight(false);
        Sound.instance.PlayButton();
        if (!freeTime)
            BackToSwiping();
    }

    public void CancelSpecificStatus()
    {
        StatusHighLight(false);
        if (AppFacade.Data.LevelData.CurrentLevel == GuideEndLevel)
        {
            LevelMaster.instance.userGuide.InitUserGuide(GuideType.None);
            freeTime = false;
        }

        ReturnMarker();
        _selectedCell = null;
        ShowSelection(false);
        // Cells may have been destroyed since the selection began, and those are passed over.
        foreach (var cell in _cellsHad.Where(cell => !cell.IsDestroyed))
            cell.ExitSpecificHintStatus();
        _cellsHad = [];
    }

    protected override void OnEnable()
    {
        // Each enabling clears the flag, so a caller must set freeTime after the button has been
        // enabled.
        freeTime = false;
        if (isActive)
            CancelSpecificStatus();
    }

    protected override void OnStart()
    {
        base.OnStart();
        CServiceLocator.Require<IEventManager>().ListenToEvent<string>(ETypeEvent.OnScreenOpend, OnScreenOpend);
    }

    protected override void OnUpdate()
    {
        if (World.Input.BackPressed && StaticUI.Instance is { isSpecialHintShowing: true, isUserGuideShowing: false })
            BackToSwiping();
    }

    protected override void UseHeldHint() => Skills.UseSpecificHintCount();

    private void OnScreenOpend(string screenName)
    {
        // While a selection runs, the click takes its cancelling branch, so opening the settings
        // costs the player nothing.
        if (screenName == SettingsScreen && isActive)
            SpecificHintClick();
    }

    private void BeginSelection()
    {
        StatusHighLight(true);
        ShowSelection(true);
        Board.pan.lineDrawer.canControl = false;
        _cellsHad = [.. Board.GetAllCells()];
        foreach (var cell in _cellsHad.Where(cell => !cell.isShown))
            cell.EnterSpecificStatus();
        Sound.instance.Play(Sound.Others.SpecificHint);
        AppFacade.Data.PlayerData.WordWrongTimes = 0;
    }

    private void BackToSwiping()
    {
        Board.pan.lineDrawer.canControl = true;
        CancelSpecificStatus();
    }

    private void ReturnMarker()
    {
        // A destroyed marker is not given back to the pool; just the reference to it is dropped.
        if (_specificSelectEffect is { IsDestroyed: false } marker)
            MarkerPool.Recycle(marker);
        _specificSelectEffect = null;
    }
}
