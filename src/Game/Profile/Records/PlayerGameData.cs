using System.Text.Json.Serialization;
using Qorvel.Protocol;

namespace Qorvel.Profile;

/// <summary>The stored progress. A copy shares its arrays with its source; a <see cref="Snapshot"/> does not.</summary>
public record struct PlayerGameData
{
    public const int MaxStars = ProgressCeilings.MaxStars;
    public const uint MaxCoins = ProgressCeilings.MaxCoins;
    public const int MaxHints = ProgressCeilings.MaxHints;

    /// <summary>The count that an older record gives a locked hint.</summary>
    public const int LockedHintMark = -1;

    private const uint UNUSE_FILTER = 0xF;
    private const uint COIN_FILTER = 0xFFFFFFF0;
    private const int CoinShift = 4;
    private const long MaxCoinWord = ((long)MaxCoins << CoinShift) | UNUSE_FILTER;

    // Each names the other's bits; stored files know only the bits.
    private const int LEAGUE_ID_FILTER = 0x7FFF;
    private const int LEVEL_ID_FILTER = 0x3FFF8000;
    private const int LeagueShift = 15;
    private const int BoostKinds = 3;
    private const int StartingHints = 2;
    private const uint StartingCoins = 100;

    [JsonInclude, JsonPropertyName("_playerId")]
    public long PlayerId { get; private set; }

    private uint CoinWord { get; set; }

    // Read wider than it is kept, so that a word out of range costs only the coins and not the whole record.
    [JsonInclude, JsonPropertyName("_dataHolder")]
    private long StoredCoinWord
    {
        readonly get => CoinWord;
        set => (CoinWord, OutOfRangeCoinWord) = ((uint)Math.Clamp(value, 0, MaxCoinWord), value is < 0 or > MaxCoinWord ? value : null);
    }

    private long? OutOfRangeCoinWord { get; set; }

    private int LevelWord { get; set; }

    // A set sign bit comes from no play; the bits below it are read as they stand until the level is checked.
    [JsonInclude, JsonPropertyName("_dataHolder2")]
    private int StoredLevelWord
    {
        readonly get => LevelWord;
        set => (LevelWord, NegativeLevelWord) = (value < 0 ? value & (LEVEL_ID_FILTER | LEAGUE_ID_FILTER) : value, value < 0 ? value : null);
    }

    /// <summary>The level word as read, when it was negative; taken by the first check of the level.</summary>
    private int? NegativeLevelWord { get; set; }

    /// <summary>By hint kind; -1 is an older mark of a locked hint.</summary>
    [JsonPropertyName("_powerUpCounts"), MostEntries(PlayerProfile.HintKinds)]
    public int[] PowerUpCounts { readonly get => field ?? []; set; }

    [JsonInclude, JsonPropertyName("_boostCount"), MostEntries(BoostKinds)]
    private int[] BoostCounts { readonly get => field ?? []; set; }

    [JsonInclude, JsonPropertyName("_levelIndex")]
    private int OlderLevelIndex { get; set; }

    [JsonIgnore]
    public int EarnedStars { get; set => field = Math.Min(value, MaxStars); }

    // Read as it stands, so that stars beyond the chest are told of and not only cut.
    [JsonInclude, JsonPropertyName("_earnedStars")]
    private int StoredStars
    {
        readonly get => EarnedStars;
        set => (EarnedStars, OutOfRangeStars) = (value, value is < 0 or > MaxStars ? value : null);
    }

    private int? OutOfRangeStars { get; set; }

    [JsonPropertyName("_lockPowerups"), MostEntries(PlayerProfile.HintKinds)]
    public bool[] IsPowerUpLock { readonly get => field ?? []; set; }

    [JsonPropertyName("_boostLock")]
    public bool BoostLock { get; set; }

    /// <summary>-1 for none.</summary>
    [JsonPropertyName("_lTeamId")]
    public long TeamId { get; set; }

    [JsonIgnore]
    public bool BoostLockState { readonly get => BoostLock; set => BoostLock = value; }

    /// <summary>The next level to play, counted from 1.</summary>
    [JsonIgnore]
    public int LevelIndex
    {
        readonly get => LevelWord & LEAGUE_ID_FILTER;
        set => LevelWord = (LevelWord & ~LEAGUE_ID_FILTER) | (value & LEAGUE_ID_FILTER);
    }

    [JsonIgnore]
    public int LeagueLevel
    {
        readonly get => (LevelWord & LEVEL_ID_FILTER) >> LeagueShift;
        set => LevelWord = (LevelWord & ~LEVEL_ID_FILTER) | ((value << LeagueShift) & LEVEL_ID_FILTER);
    }

    /// <summary>Keeps the low 28 bits.</summary>
    [JsonIgnore]
    public uint CoinCount
    {
        readonly get => CoinWord >> CoinShift;
        set => CoinWord = (CoinWord & UNUSE_FILTER) | ((value << CoinShift) & COIN_FILTER);
    }

    public void SetPlayerId(long playerId) => PlayerId = playerId;

    public void UnlockBoosts() => BoostLock = false;

    /// <summary>Fills a fresh record, completes short hint arrays and moves an older level field into the level word.</summary>
    /// <returns>Whether anything changed.</returns>
    public bool CheckDataValidation(int powerupCount)
    {
        var changed = PowerUpCounts.Length < powerupCount || IsPowerUpLock.Length < powerupCount;

        // Every stored record has a level; one that lost only its hints keeps the rest.
        if (PowerUpCounts.Length == 0 && LevelWord == 0)
        {
            IsPowerUpLock = [];
            StartOver();
        }

        if (changed)
        {
            PowerUpCounts = Padded(PowerUpCounts, [.. Enumerable.Repeat(StartingHints, powerupCount)]);
            IsPowerUpLock = Padded(IsPowerUpLock, new bool[powerupCount]);
        }

        if (OlderLevelIndex <= 0 || LevelIndex != 0)
            return changed;

        (LevelIndex, OlderLevelIndex) = (OlderLevelIndex, 0);
        return true;
    }

    /// <summary>Brings the coins, hint and boost counts and stars that no play reaches to the nearest values that it does.</summary>
    /// <returns>For each field changed: its name, what it held and what it holds now.</returns>
    public List<(string Field, long Was, long Now)> KeepCountsInReach()
    {
        List<(string, long, long)> changes = [];
        if (OutOfRangeCoinWord is { } word)
        {
            changes.Add(("_dataHolder", word, CoinWord));
            OutOfRangeCoinWord = null;
        }

        var counts = PowerUpCounts;
        for (var kind = 0; kind < counts.Length; kind++)
        {
            if (counts[kind] is >= LockedHintMark and <= MaxHints)
                continue;

            var was = counts[kind];
            counts[kind] = Math.Clamp(was, 0, MaxHints);
            changes.Add(($"_powerUpCounts[{kind}]", was, counts[kind]));
        }

        // Nothing in play changes the boosts, so a count beyond the hints' own reach comes from an edited file.
        var boosts = BoostCounts;
        for (var kind = 0; kind < boosts.Length; kind++)
        {
            if (boosts[kind] is >= 0 and <= MaxHints)
                continue;

            var was = boosts[kind];
            boosts[kind] = Math.Clamp(was, 0, MaxHints);
            changes.Add(($"_boostCount[{kind}]", was, boosts[kind]));
        }

        if (OutOfRangeStars is { } stars)
        {
            EarnedStars = Math.Clamp(stars, 0, MaxStars);
            changes.Add(("_earnedStars", stars, EarnedStars));
            OutOfRangeStars = null;
        }

        return changes;
    }

    /// <summary>
    /// Takes a negative level word: its level and league bits stand when the level is one that play reaches, and otherwise
    /// the player starts from the first level, as nothing in the word can be trusted.
    /// </summary>
    /// <returns>The word as read; null when it was not negative.</returns>
    public int? TakeNegativeLevelWord(int lastLevel)
    {
        if (NegativeLevelWord is not { } word)
            return null;

        NegativeLevelWord = null;
        if (LevelIndex is < 1 || LevelIndex > lastLevel + 1)
            (LevelIndex, LeagueLevel) = (1, 0);
        return word;
    }

    /// <summary>Whether this stands at an earlier level than <paramref name="other"/>, or in an earlier league level at its own.</summary>
    public readonly bool IsBehind(in PlayerGameData other) =>
        LevelIndex < other.LevelIndex || (LevelIndex == other.LevelIndex && LeagueLevel < other.LeagueLevel);

    /// <summary>
    /// Resets all but the hint kinds from <paramref name="powerupCount"/> on. The hints are locked, as at the first level, so
    /// that the reset game shows what a start of it shows.
    /// </summary>
    public void Clear(int powerupCount)
    {
        Array.Fill(IsPowerUpLock, true, 0, powerupCount);
        Array.Fill(PowerUpCounts, StartingHints, 0, powerupCount);
        (EarnedStars, PlayerId, LeagueLevel) = (0, 0, 0);
        StartOver();
    }

    /// <summary>Takes the given hints; kinds that they leave out keep their present values.</summary>
    public void AdoptHints(int[]? counts, bool[]? locks) =>
        (PowerUpCounts, IsPowerUpLock) = (Padded(counts ?? [], PowerUpCounts), Padded(locks ?? [], IsPowerUpLock));

    public readonly PlayerGameData Snapshot() =>
        this with { PowerUpCounts = [.. PowerUpCounts], BoostCounts = [.. BoostCounts], IsPowerUpLock = [.. IsPowerUpLock] };

    public override readonly string ToString() =>
        $"Level Index = {LevelIndex}, Coin Count = {CoinCount}, Powerups count = {string.Join(' ', PowerUpCounts)}";

    private static T[] Padded<T>(T[] values, T[] fallbacks) => [.. values, .. fallbacks.Skip(values.Length)];

    private void StartOver() =>
        (LevelIndex, CoinCount, BoostCounts, BoostLock, TeamId) = (1, StartingCoins, new int[BoostKinds], true, -1);
}
