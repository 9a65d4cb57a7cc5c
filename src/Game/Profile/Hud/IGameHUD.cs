namespace Qorvel.Profile;

/// <summary>What stands round the board while a level is played. Points are in world units.</summary>
public interface IGameHUD
{
    Vector2 MoveCountTextPosition { get; }
    Sprite? SetBackground { set; }
    Vector2 GoalPanelArrowPoint { get; }

    /// <summary>Whether the main canvas is locked, by whomever.</summary>
    bool IsInputLock { get; }
    Camera GetMainCamera { get; }

    /// <summary>Does nothing: the word puzzle has no goals to collect.</summary>
    void CollectObjctive(EItemType item, int index, Vector2 itemPosition, int count);

    /// <inheritdoc cref="CollectObjctive(EItemType, int, Vector2, int)"/>
    void CollectObjctive(int index, int count);
    void ShowColorSelectionPanel(List<EColor> colorOption, Action<int> onColorChange);

    /// <summary>Locks are counted: the canvas takes input again when each has been released.</summary>
    void SetLockInput();
    void SetUnlockInput();
    void ResetInputLock();
    void BoldGoalPanel();
    void BackGoalPanelToNormal();
    void BoldPowerUpPanel(EPowerUpType powerUpType, SceneObject parent);
    Vector2 GetPowerUpArrowPosition(EPowerUpType powerUpType);
    void DisablePowerUpHilight();
    void SetLockBackButtonState(bool lockState);

    /// <summary>Starts the word game's board and shows the HUD.</summary>
    void ShowGame();
}
