using Qorvel.WordGame.Play.Levels;
using static Qorvel.WordGame.Support.Common.CUtils;

namespace Qorvel.WordGame.Support.Data;

/// <summary>The word game's record of this device's player: counters, flags, dates, lives and found bonus words.</summary>
public sealed partial class PlayerData : IData
{
    private const string ButterflyPrefix = "butterfly_extra_words_";

    private DateTime _installAppTime;

    public int WordWrongTimes { get; set; }
    public int WrongWordVideoShowTimesOneLevel { get; set; }
    public bool ShowExtraWordVideo { get; set; }

    /// <summary>The days between the last two logins.</summary>
    public double LoginDistanceInTwoLogin { get; set; }

    public DateTime NearLoginTime
    {
        get => Encrypted.GetDate(PrefKeys.InfoPlayernearloginPayTime);
        set
        {
            LoginDistanceInTwoLogin = (Now - NearLoginTime).TotalDays;
            Encrypted.SetDate(PrefKeys.InfoPlayernearloginPayTime, value);
        }
    }

    public DateTime InstallAppTime
    {
        get => _installAppTime;
        set
        {
            Encrypted.SetDate(PrefKeys.FirstInstallDay, _installAppTime = value);
            AppFacade.Data.BusinessData?.TaggingPlayer();
        }
    }

    public int OpenShopTimes
    {
        get => Encrypted.GetInt(PrefKeys.InfoPlayerOpenShopTimes);
        set
        {
            Encrypted.SetInt(PrefKeys.InfoPlayerOpenShopTimes, value);
            AppFacade.Data.BusinessData?.TaggingPlayer();
        }
    }

    // These five are written but not read back: each start finds them empty.
    public bool IsPopupSpecialOffer { get; set => Encrypted.SetBool(PrefKeys.PlayerSop, field = value); }
    public bool LocalNotification { get; set => Encrypted.SetBool(PrefKeys.LocalnotificationEnabled, field = value); }
    public string IapNetUrl { get; set => Encrypted.SetString(PrefKeys.IapNetUrl, field = value); } = "";
    public string PlayerPreserve { get; set => Encrypted.SetString(PrefKeys.PlayerPreserve, field = value); } = "";
    public string PlayerWordGroup { get; set => Encrypted.SetString(PrefKeys.PlayerWordGroup, field = value); } = "";

    public void Initilize() => _installAppTime = ConvertTime(Encrypted.GetString(PrefKeys.FirstInstallDay), Now);

    /// <returns>1 on the day of installation.</returns>
    public int GetDaysGapInstallApp() => (Now - InstallAppTime).Duration().Days + 1;

    public string[] GetExtraWords(long playerId, int level) => Encrypted.GetStringArray(ExtraWordsKey(playerId, level));

    public void SetExtraWords(long playerId, int level, IEnumerable<string> extraWords) =>
        Encrypted.SetStringArray(ExtraWordsKey(playerId, level), extraWords);

    /// <summary>Deletes the butterfly levels' bonus words, whichever mode is running.</summary>
    public void DeleteExtraWord(long playerId, int level) => Encrypted.DeleteKey(ExtraWordsKey(ButterflyPrefix, playerId, level));

    /// <summary>Hands the bonus words of one level to a new player id, and forgets the old id's up to that level.</summary>
    public void ConvertExtraWordFormPlayers(long fromId, long toId, int level)
    {
        if (fromId == toId)
            return;

        if (GetExtraWords(fromId, level) is { Length: > 0 } words)
            SetExtraWords(toId, level, words);

        // Those of the running mode go too, or a later player under the old id would find them found already.
        for (var each = level; each >= 1; each--)
        {
            DeleteExtraWord(fromId, each);
            Encrypted.DeleteKey(ExtraWordsKey(fromId, each));
        }
    }

    private static string ExtraWordsKey(long playerId, int level) => ExtraWordsKey(
        AppFacade.Data.LevelData.gameMode == LevelData.GameMode.ButterFly ? ButterflyPrefix : "extra_words_", playerId, level);

    private static string ExtraWordsKey(string prefix, long playerId, int level) => $"{prefix}{Text(level)}_{Text(playerId)}";
}
