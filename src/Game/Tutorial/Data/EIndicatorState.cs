namespace Qorvel.Tutorial;

/// <summary>What a stage's arrow points at.</summary>
public enum EIndicatorState
{
    NoMark,
    MarkGoalPanel,
    MarkPopup,

    /// <summary>The power-up of the stage's second argument.</summary>
    MarkPowerUp,

    /// <summary>The chest of the stage's first argument.</summary>
    MarkChest,
}
