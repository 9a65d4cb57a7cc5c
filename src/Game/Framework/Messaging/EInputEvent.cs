namespace Qorvel.Framework.Messaging;

/// <summary>
/// What the player chose. A member carries exactly the argument types that its comment lists, and otherwise none.
/// </summary>
public enum EInputEvent
{
    ItemClick,
    AbilityUseClick,
    QuitGamePlayClick,
    RetireGamePlayClick,
    ChooseLevelClick,
    StartLoadGameClick,
    CompleteLevelClick,
    BuyHeartClick,
    OnGameResetClick,
    UnUseEvent,

    /// <summary>(int retry count)</summary>
    ContinuGamePlay,

    /// <summary>(EPowerUpType)</summary>
    PowerUpClick,

    /// <summary>(EPowerUpType)</summary>
    PowerUpCancelClick,

    OnBackButtonClick,
    LoadNextLevelContinuously,

    /// <summary>(int footer tab)</summary>
    OnMainMenuTapClick,

    /// <summary>(TeamPrimaryData)</summary>
    OnTeamInfoClick,

    /// <summary>(int row)</summary>
    OnLiveItemClick,

    OnTournamentClick,
    OnClaimTourRewardClick,

    /// <summary>(string buttonName)</summary>
    GamePlayButtonsClick,

    RetryGameClick,
    AdsButtonClick,

    /// <summary>(string buttonName)</summary>
    SocialButtons,

    OnChangeLanguageClick,
}
