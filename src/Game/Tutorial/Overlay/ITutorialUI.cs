namespace Qorvel.Tutorial;

/// <summary>
/// How a tutorial acts on the screen. To bold something lifts it above a veil, where it stays until it is unbolded. In a
/// message a backslash starts a new line, and a message without an action has no button.
/// </summary>
public interface ITutorialUI
{
    /// <param name="text">Nothing happens without one.</param>
    /// <param name="location">0 is high on the screen, 1 low, 2 just under the centre.</param>
    /// <param name="onDone">Runs when the message is confirmed.</param>
    void ShowItemPopup(string? text, int location, Action? onDone);
    void HidePopUp();

    /// <summary>Takes or releases one lock of the menu or the HUD, whichever is showing.</summary>
    void SetInputLockState(bool isLocked);
    void MarkPopup();
    void MarkGoalPanel();
    void MarkPowerUp(EPowerUpType powerUp);
    void PutCellMask(Quenlo.Cell cell, bool isPutMask);
    void DisableAllMask();
    void UnLockBackButton();
    void LockBackButton();
    void MarkChest(uint chestType);

    /// <summary>The star chest takes no taps while it is bold.</summary>
    void BoldChest(uint chestType);
    void UnboldChest(uint chestType);
    void ShowChestPopup(uint chestType, string text, Action? onStageDone);
    void BoldStars();
    void UnboldStar();
    void ShowBoostInPlayScreen(string text, Action? onDone);

    /// <summary>Hides the veil, the message and the arrows.</summary>
    void DisableAllAssets();
    void ShowDailyPopup(string text, Action onStageDone);
    void UnboldDaily();
    void BoldDaily(uint data);

    /// <param name="callOnClose">Runs once, however the screen is left.</param>
    Task ShowEnterCodeInviteScreen(Action callOnClose);

    /// <summary>Hides everything, and puts back whatever is bold.</summary>
    void ReleaseAll();
}
