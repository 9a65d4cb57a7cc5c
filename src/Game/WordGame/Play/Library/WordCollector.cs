/*
 * Builds a list of distinct words tried on a level, provided the date, the hour and the level all
 * match the report settings. The constructor parses those settings once, and OnInit clears the
 * list and decides whether the level is collected at all. Advance then feeds the timer that
 * CollectReportWord checks, and ReportWordList empties the list.
 */
using System.Globalization;

namespace Qorvel.WordGame.Play.Library;

/// <summary>Gathers the words that the player tries, on the levels and at the hours that the report settings name.</summary>
public sealed class WordCollector
{
    private const float MinSecondsBetweenWords = 0.5f;
    private const int MinWordLength = 3;
    private const int WordLimit = 100;

    private readonly ReportWordData _settings = AppFacade.Data.ReportWordData;
    private readonly List<string> _wordList = [];
    private readonly List<int> _levelList;
    private readonly string[] _dateList;
    private readonly List<string[]> _timeList;
    private float _tick;
    private bool _isCurrentLevelNeedToReportWordList;

    public WordCollector()
    {
        // Ranges are split by bars and their ends by commas: "1,5|10,12" gives levels 1 to 5 and
        // 10 to 12.
        _levelList = [.. _settings.ReportWordlistAbslevel.Split('|', StringSplitOptions.RemoveEmptyEntries).SelectMany(Levels)];
        _dateList = _settings.ReprotWordlistDate.Split('-');
        // "08:00-10:00,18:00-20:00" gives two windows, each an opening and a closing hour.
        _timeList = [.. _settings.ReportWordlstsHour.Split(',').Select(window => window.Split('-'))];
    }

    public IReadOnlyList<string> wordList => _wordList;

    public void OnInit()
    {
        _wordList.Clear();
        // Starts at the threshold, so that the level's first word counts without a wait.
        _tick = MinSecondsBetweenWords;
        InitCurrentLevelReportWordList();
    }

    public void Advance(float seconds)
    {
        if (_isCurrentLevelNeedToReportWordList)
            _tick += seconds;
    }

    public void CollectReportWord(string word)
    {
        if (!_isCurrentLevelNeedToReportWordList)
            return;

        var wasUnhurried = _tick >= MinSecondsBetweenWords;
        // Restarts even when the word is refused: of words tried 0.4 seconds apart, only the first
        // passes.
        _tick = 0;
        if (wasUnhurried && word.Length >= MinWordLength && _wordList.Count <= WordLimit && !_wordList.Contains(word))
            _wordList.Add(word);
    }

    /// <summary>Ends the level's collection. The words are sent nowhere.</summary>
    public void ReportWordList(string word) => _wordList.Clear();

    public bool IsInDate()
    {
        if (_dateList is not [var firstDay, var lastDay, ..])
            return false;

        var now = World.Current.WallClock.GetLocalNow().DateTime;
        // Stops at the first window that lacks an opening or closing hour, and ignores those after
        // it.
        foreach (var hours in _timeList.TakeWhile(hours => hours.Length >= 2))
        {
            // Joins day and hour so that one format parses both: the first day with the opening
            // hour, the last day with the closing hour.
            var (from, to) = (firstDay + hours[0], lastDay + hours[1]);
            if (!TryParseTime(from, out var start) || !TryParseTime(to, out var end))
            {
                Log.Error($"datetime is error : date1 : {from}  date2 : {to}");
                return false;
            }

            // Days and hours are compared apart, so the window recurs on each day of the period.
            if (start.Date <= now.Date && now.Date <= end.Date
                && start.TimeOfDay <= now.TimeOfDay && now.TimeOfDay <= end.TimeOfDay)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Decided once per OnInit, so a window that closes during the level does not stop its
    /// collection.
    /// </summary>
    private void InitCurrentLevelReportWordList() => _isCurrentLevelNeedToReportWordList =
        IsInDate() && _settings.ReportWordlist && _levelList.Contains(AppFacade.Data.LevelData.CurrentAbsLevel);

    private static bool TryParseTime(string text, out DateTime time) =>
        DateTime.TryParseExact(text, "yyyyMMddHH:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>
    /// "3,5" gives 3, 4 and 5. A reversed pair gives nothing silently, while text that does not
    /// parse is logged too.
    /// </summary>
    private static IEnumerable<int> Levels(string range)
    {
        if (range.Split(',') is [var from, var to, ..]
            && int.TryParse(from, CultureInfo.InvariantCulture, out var first)
            && int.TryParse(to, CultureInfo.InvariantCulture, out var last))
            return first < last ? Enumerable.Range(first, last - first + 1) : [];

        Log.Error($"level is not right : {range}");
        return [];
    }
}
