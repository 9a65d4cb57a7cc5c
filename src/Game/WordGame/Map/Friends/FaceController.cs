/*
 * Reads and writes the player's and the friends' social data as encrypted stored texts, with no
 * copy held in memory. A friend is known by a position from 0: the same index picks the avatar
 * address, the level and the key of that friend's scores. Levels of the game count from 1, so
 * score lookups subtract one. Methods that change a list parse the stored text, alter the numbers
 * and write the whole list back.
 */
namespace Qorvel.WordGame.Map.Friends;

/// <summary>What is stored about the player's friends. Lists are texts with "|" between their entries.</summary>
public static class FaceController
{
    /// <summary>
    /// Caps the daily growth in ChangeFriendLevels and also limits which levels FriendAvatars
    /// places pictures at.
    /// </summary>
    public const int HighestLevel = 50;

    private const string InvitableOffset = "invitable_offset";
    private const string Permissions = "facebook_permissions";
    private const string FriendAvatarUrls = "facebook_friends_avatar_urls";
    private const string MyAvatarUrl = "facebook_my_avatar_url";
    private const string FriendLevels = "facebook_friends_levels";
    /// <summary>
    /// The friend's index is appended to this, so each friend's scores have an entry of their own.
    /// </summary>
    private const string FriendScores = "facebook_friends_scores_";
    private const string MyScores = "facebook_my_scores";
    private const string DayOfChange = "facebook_daychange_level";

    public static int GetInvitableOffset() => CUtils.Encrypted.GetInt(InvitableOffset);

    public static void SetInvitableOffet(int offset) => CUtils.Encrypted.SetInt(InvitableOffset, offset);

    public static void IncreaseInvitableOffset() => CUtils.Increase(InvitableOffset);

    public static string GetPermissions() => CUtils.Encrypted.GetString(Permissions);

    public static void SetPermissions(string permissions) => CUtils.Encrypted.SetString(Permissions, permissions);

    /// <summary>
    /// Finds the name anywhere in the text, with matching case, and does not split the text into
    /// entries.
    /// </summary>
    public static bool HasPublishActions() => GetPermissions().Contains("publish_actions", StringComparison.Ordinal);

    public static string GetFriendAvatarUrls() => CUtils.Encrypted.GetString(FriendAvatarUrls);

    public static void SetFriendAvatarUrls(string urls) => CUtils.Encrypted.SetString(FriendAvatarUrls, urls);

    /// <summary>Not through the general list reader, which would put the addresses in upper case.</summary>
    public static string[] GetFriendAvatarUrlList() =>
        GetFriendAvatarUrls().Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// An index outside the list gives an empty text instead of an exception.
    /// </summary>
    public static string GetFriendAvatarUrl(int index) => GetFriendAvatarUrlList().ElementAtOrDefault(index) ?? "";

    public static string GetMyAvatarUrl() => CUtils.Encrypted.GetString(MyAvatarUrl);

    public static void SetMyAvatarUrl(string url) => CUtils.Encrypted.SetString(MyAvatarUrl, url);

    public static string GetFriendLevels() => CUtils.Encrypted.GetString(FriendLevels);

    public static void SetFriendLevels(string levels) => CUtils.Encrypted.SetString(FriendLevels, levels);

    public static string GetFriendScores(int index) => CUtils.Encrypted.GetString(FriendScores + CUtils.Text(index));

    public static void SetFriendScores(int index, string scores) =>
        CUtils.Encrypted.SetString(FriendScores + CUtils.Text(index), scores);

    public static string GetMyScores() => CUtils.Encrypted.GetString(MyScores);

    public static void SetMyScores(string scores) => CUtils.Encrypted.SetString(MyScores, scores);

    /// <param name="level">From 1.</param>
    public static int GetMyScore(int level) => Numbers(GetMyScores()).ElementAtOrDefault(level - 1);

    /// <inheritdoc cref="GetMyScore"/>
    public static int GetFriendScore(int index, int level) => Numbers(GetFriendScores(index)).ElementAtOrDefault(level - 1);

    /// <summary>A score that would leave a gap in the list is dropped.</summary>
    public static void SetMyScore(int level, int score)
    {
        var scores = Numbers(GetMyScores());
        // With two scores stored, level 2 replaces the second, level 3 is appended, and level 4 or
        // level 0 leaves the list as it was.
        if (level >= 1 && level <= scores.Count)
            scores[level - 1] = score;
        else if (level == scores.Count + 1)
            scores.Add(score);

        SetMyScores(XUtils.BuildStringFromCollection(scores));
    }

    /// <summary>
    /// Returns positions in the friend list, not levels. The comparison is strict: for level 7 and
    /// friends at 4, 9 and 7, the result holds only index 1.
    /// </summary>
    public static List<int> GetFriendIndexesPassed(int level) =>
        [.. Numbers(GetFriendLevels()).Index().Where(friend => friend.Item > level).Select(friend => friend.Index)];

    /// <summary>Once a day, every friend gets up to two levels further.</summary>
    public static void ChangeFriendLevels()
    {
        var (levels, today) = (Numbers(GetFriendLevels()), CUtils.Now.DayOfYear);
        // An empty list returns before the day is stored, so friends who arrive later the same day
        // still get their change. The default of -1 matches no day of the year, so the first run
        // goes through.
        if (levels.Count == 0 || CUtils.Encrypted.GetInt(DayOfChange, -1) == today)
            return;

        CUtils.Encrypted.SetInt(DayOfChange, today);
        // Next(3) gives 0, 1 or 2, so a friend at 49 who draws 2 ends at 50, not 51.
        SetFriendLevels(XUtils.BuildStringFromCollection(
            levels.Select(level => Math.Min(level + World.Current.Random.Next(3), HighestLevel))));
    }

    /// <summary>
    /// Changes to the returned list reach the store only when a setter writes it back.
    /// </summary>
    private static List<int> Numbers(string list) => XUtils.BuildListFromString<int>(list);
}
