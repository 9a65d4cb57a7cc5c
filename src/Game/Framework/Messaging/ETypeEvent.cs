namespace Qorvel.Framework.Messaging;

/// <summary>What happened. A member carries exactly the argument types that its comment lists, and otherwise none.</summary>
public enum ETypeEvent
{
    StartCollectItems,
    EndCollectItems,
    OnItemCollect,
    OnStartLoadingGamePlay,
    OnGamePlayLoaded,
    OnStartQuitGamePlay,
    OnQuitGamePlay,
    LoseGameByMovementBomb,

    /// <summary>(float share of the maximum score)</summary>
    OnScoreChange,

    /// <summary>(EPowerUpType)</summary>
    OnPowerUpSelected,

    /// <summary>(int level that was won, uint score)</summary>
    OnWinGamePlay,

    /// <summary>(int minutes, int seconds)</summary>
    UpdateHeartTimer,

    /// <summary>(int count, int maxCount)</summary>
    OnHeartCountChange,

    /// <summary>(int count)</summary>
    OnRemoveHeart,

    OnHeartAdd,
    OnFinishAllMoveItems,
    OnChangeSizeCamera,

    /// <summary>(uint balance, uint balance to count up from)</summary>
    OnCoinCountChange,

    OnStartShifterFillDown,

    /// <summary>(float, float, float): the three star thresholds as shares of the maximum score</summary>
    OnStartPositionSet,

    /// <summary>(int star from 0 to 2)</summary>
    OnStarScoreBlast,

    AddLevelIndex,
    OnDollCollect,
    OnBallCollect,
    OnPiggyCollect,
    OnRabbitCollect,

    /// <summary>(EPowerUpType)</summary>
    OnPowerUpExecute,

    /// <summary>(EPowerUpType)</summary>
    AddPowerUp,

    StartTimerInGame,
    StopTimerInGame,
    StopHint,
    ShakeTheCamera,
    AnimationRunsDuringFireWork,
    OnGamePlayStartUp,
    OnGameStart,
    OnLevelUpDone,
    OnAllStarCollect,
    OnMoveCountUpdate,

    /// <summary>(EItemType, uint subtype, uint count)</summary>
    OnObjectivesSet,

    /// <summary>(int index, int amount)</summary>
    OnObjectiveUpdate,

    OnBoostCountChange,
    OnEpisodeUnlocked,
    OnStarCollectedToChest,
    OnLeagueUnlock,
    OnPlayButtonUpdateInMainMenu,
    OnClaimChest,
    OnMainMenuShowUp,
    OnPlayButtonAnimate,
    OnAllStarCollectingDone,
    UpdateCoinCountInHeader,

    /// <summary>(EPowerUpType)</summary>
    RefreshPowerUp,

    OnLevelChestClickedToOpen,
    OnStarChestClickedToOpen,
    MainMenuPlayButtonClicked,

    /// <summary>(int hours, int minutes, int seconds)</summary>
    UpdateUnlimitHeartTimer,

    OnShowObjectiveEnded,
    BuyPakage,
    OnObjectiveShowOff,
    OnCandyJarCollect,
    OnUFOCollect,
    OnColorBeadCollect,

    /// <summary>(int itemId)</summary>
    OnExecuteItem,

    OnPumpkinCollect,
    OnBubbleCollect,
    OnDailyClickedToOpen,
    OnCrownRushDisable,
    OnOpenCrownRushScreen,
    ObjectiveFishOut,
    OnSoapCollect,
    OnRefreshProgress,

    /// <summary>(string email, string password)</summary>
    OnPlayerSignin,

    /// <summary>(bool result)</summary>
    OnSyncScoreByServer,

    /// <summary>(PlayerServerData, PlayerCookie, int test group)</summary>
    OnPlayerLogin,

    OnPlayerLogout,
    OnAuthenticateDevicePlayer,

    /// <summary>(PlayerServerData, int test group)</summary>
    OnPlayerAuthenticate,

    /// <summary>(int HTTP status)</summary>
    OnPlayerAuthenticationFailed,

    OnRealtimeServiceStart,

    /// <summary>(int HTTP status)</summary>
    OnRealTimeServiceStop,

    OnRealtimeServiceError,
    OnExtraLiveReceived,

    /// <summary>(long playerId, string playerName)</summary>
    OnUserKicked,

    OnJoinedToPrivateTeam,

    /// <summary>(long playerId, string playerName)</summary>
    OnUserLeave,

    OnJoinToPublicTeam,
    OnGameDataChange,

    /// <summary>(int lives received from team mates)</summary>
    OnUpdateExtraLive,

    OnApplicationQuit,

    /// <summary>(bool paused)</summary>
    OnApplicationPause,

    /// <summary>(PlayerSocialData)</summary>
    OnSocialDataSynced,

    /// <summary>(string senderName, ChatMessageData)</summary>
    OnTextMessageReceived,

    /// <summary>(NotificationMessageData)</summary>
    OnNotificationReceived,

    /// <summary>(AddMemberData)</summary>
    OnUserAdded,

    OnTeamTypeChanged,
    OnMemberScoreUpdate,

    /// <summary>(int members online)</summary>
    OnOnlineMemberChanged,

    /// <summary>(long playerId, string playerName)</summary>
    OnAskDonation,

    /// <summary>(long targetPlayer, long donatorPlayer, int donatorIndex)</summary>
    OnPlayerDonated,

    /// <summary>(JoinRequestData)</summary>
    OnJoinRequest,

    /// <summary>(string message, long senderId)</summary>
    OnAcceptJoinError,

    /// <summary>(long rejectId)</summary>
    OnDenyJoinRequest,

    OnTeamHelpsReset,
    OnLeagueReset,
    OnBladderCollect,
    OnTournamentTimeUpdate,

    /// <summary>(int level, bool isEndMove)</summary>
    OnLoseGamePlay,

    /// <summary>(string packageId)</summary>
    OnPurchaseRequesting,

    OnPurchaseSuccess,
    OnPurchaseFail,

    /// <summary>(bool isInMenu)</summary>
    OnShopOpen,

    /// <summary>(bool succeeded)</summary>
    OnAdsRequestDone,

    /// <summary>(bool watched to the end)</summary>
    OnAdsWatchComplete,

    /// <summary>(string item, int amount, string kind, string source)</summary>
    OnCurrencyChange,

    /// <summary>(string screen key)</summary>
    OnScreenOpend,

    /// <summary>(string test tag)</summary>
    OnPlayerTagChanged,

    /// <summary>(int typeIndex, bool state, int remainTime)</summary>
    OnTournamentStateUpdate,

    OnRemainMoveIsCritical,
}
