/*
 * Creates the footer and the colour panel on first use, so even asking for a hint's arrow position
 * adds the footer to the HUD. For a colour choice, ShowColorSelectionPanel hides the footer and
 * stores the callback, and OnColorSelect later passes the choice on and shows the footer again.
 * Hint selection raises the background black panel, and use or cancel hides it.
 */
namespace Qorvel.Profile;

// The panels for levels with moves and goals. The word puzzle starts none of them, so they stay out of sight.
public sealed partial class GameHUD
{
    /// <summary>
    /// RefreshProgress sets this to null, after which a reported choice only brings the footer
    /// back.
    /// </summary>
    private Action<int>? _onColorSelect;

    public Vector2 MoveCountTextPosition => _headerBar.MoveCountPosition;
    public Vector2 GoalPanelArrowPoint => _headerBar.GoalPanelArrowPosition;

    private GameplayFooterBar FooterBar => field ??= Owner.AddChild(new GameplayFooterBar().Hidden());
    private ColorSelectionPanel ColorPanel => field ??= CreateColorPanel();

    public void CollectObjctive(EItemType item, int index, Vector2 itemPosition, int count) { }

    public void CollectObjctive(int index, int count) { }

    public void ShowColorSelectionPanel(List<EColor> colorOption, Action<int> onColorChange)
    {
        FooterBar.Hide();
        ColorPanel.SetColorItem(colorOption);
        _onColorSelect = onColorChange;
    }

    /// <summary>For the colour panel to report its choice to.</summary>
    public void OnColorSelect(int comboIndex)
    {
        _onColorSelect?.Invoke(comboIndex);
        FooterBar.Show();
    }

    public void BoldGoalPanel() => _headerBar.SetGoalPanelOnBlackPanel(_mainCanvasManagement.ForegroundBlackPanel);

    public void BackGoalPanelToNormal() => _headerBar.SetGoalPanelNormal();

    public void BoldPowerUpPanel(EPowerUpType powerUpType, SceneObject parent) =>
        FooterBar.SetPowerUpOnBlackPanel(powerUpType, parent);

    public Vector2 GetPowerUpArrowPosition(EPowerUpType powerUpType) => FooterBar.PowerUpArrowPosition(powerUpType);

    public void DisablePowerUpHilight() => FooterBar.SetPowerUpHilight(false);

    /// <summary>
    /// Runs once, from the ColorPanel getter; the panel must have its callback and black panel
    /// before it is first shown.
    /// </summary>
    private ColorSelectionPanel CreateColorPanel()
    {
        var panel = Owner.AddChild(new ColorSelectionPanel());
        panel.Initialization(CServiceLocator.Require<IInputManager>());
        panel.SetCallBacks(OnColorSelect);
        panel.SetBlackPanel(_mainCanvasManagement.ForegroundBlackPanel.Owner);
        return panel;
    }

    private void OnPoweUpSelected(EPowerUpType powerUpType)
    {
        _mainCanvasManagement.BackgroundBlackPanel.ShowUp();
        FooterBar.SetParent(Owner);
    }

    /// <summary>
    /// The type is not used, since one dimming serves whichever hint was selected.
    /// </summary>
    private void ResetPowerUp(EPowerUpType type) => _mainCanvasManagement.BackgroundBlackPanel.Hide();
}
