/*
 * Holds state that different screens share for as long as the program runs. DataManager creates
 * the one object on the first read and calls Initilize then; after that, callers read and write
 * the properties directly. Nothing here reacts to a change, so a reader sees a new value only when
 * it looks again.
 */
using Qorvel.WordGame.Map.Activities;

namespace Qorvel.WordGame.Support.Data;

/// <summary>Flags and values of the running program; none is stored.</summary>
public sealed class ProcessData : IData
{
    public int dailyGetStar { get; set; } = -1;
    public bool IntoMapShowDailyPanel { get; set; }
    public bool PlayerHasTag { get; set; }
    public int ActivityGifts { get; set; }
    /// <summary>
    /// There is no setter, so callers share this one list and must add to it or clear it in place.
    /// </summary>
    public List<object> ActivitysObjects { get; } = [];
    public string AutoShowActivitysDialogIDs { get; set; } = "";
    public bool ABBundleInitFinished { get; set; }
    public int currentButterfly { get; set; }

    /// <summary>The activities as they were last fetched.</summary>
    public ActivityData? ActivityData { get; set; }

    public bool Show13UserGuid { get; set; }
    public bool ComboIconShow { get; set; }
    public bool LevelIconShow { get; set; }
    public bool CoinIconShow { get; set; }
    public bool ButterflyIconShow { get; set; }
    public bool PlayerSceneToMapButterflyGuide { get; set; }
    public string ABLoadProgress { get; set; } = "OK";
    public bool DoFbLoginDialogShowQueueFinish { get; set; }
    public bool FirstLoadLoginScene { get; set; }
    public int LevelTemp { get; set; }
    public bool TimeServerReachAble { get; set; }
    public bool GetMainConfig { get; set; }
    public bool GetActivityConfig { get; set; }
    public string rankUploadInfo { get; set; } = "";
    public string BuyiapCostMax_Login { get; set; } = "";
    public string BuyiapCostMax { get; set; } = "";

    /// <summary>
    /// Repeats the starting value of dailyGetStar; the other properties rely on their initialisers
    /// alone.
    /// </summary>
    public void Initilize() => dailyGetStar = -1;
}
