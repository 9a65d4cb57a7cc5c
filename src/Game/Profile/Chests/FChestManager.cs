/*
 * Keeps the stars of the last won level in memory and the level chest's readiness in the
 * preferences, and draws the rewards of both chests. After a win, AddLevelStar records the stars;
 * ChecklLevelChestState later readies the chest on every tenth level and clears them.
 * UseLevelChest takes the readiness back, and a refresh of progress resets both once
 * Initialization has subscribed to it.
 */
using Qorvel.Protocol;

namespace Qorvel.Profile;

/// <inheritdoc cref="IChestManager"/>
public sealed class FChestManager : IChestManager
{
    /// <summary>Despite its name, whether the level chest is ready.</summary>
    private const string STAR_CHEST_KEY = "StartChest";
    private const int LevelsPerChest = 10;

    private static readonly int[] CoinRewards = [10, 15, 20, 25];

    /// <summary>
    /// FromLevel is inclusive. The entry from level 0 keeps the filtered list from being empty,
    /// which Pick could not handle.
    /// </summary>
    private static readonly (ERewardType Reward, int FromLevel)[] HintRewards =
    [
        (ERewardType.PowerUp1, 0),
        (ERewardType.PowerUp2, 17),
        (ERewardType.PowerUp3, 51),
        (ERewardType.PowerUp1_30Min, 21),
        (ERewardType.PowerUp2_40min, 26),
        (ERewardType.PowerUp3_50min, 56),
    ];

    private readonly World _world = World.Current;

    public FChestManager() => CServiceLocator.Register<IChestManager>(this);

    public int LevelEarnStars { get; private set; }
    public int LevelEarnedStars => LevelEarnStars;
    public bool HasLevelStars => LevelEarnStars > 0;
    /// <summary>
    /// The integer division drops the remainder before one chest is added, so the result lies above
    /// the current level even on a chest level: 19 gives 20, and 20 gives 30.
    /// </summary>
    public int NextQuibbaChestLevel => (Profile.GetCurrentLevel / LevelsPerChest + 1) * LevelsPerChest;
    public int StarRewardLimit => 20;
    public bool CanOpenLevelChest => Profile.GetCurrentLevel % LevelsPerChest == 0;

    public bool IsChestReadyToOpen
    {
        get => _world.Preferences.GetInt(STAR_CHEST_KEY, 0, 0, 1) == 1;
        set => _world.Preferences.SetInt(STAR_CHEST_KEY, value ? 1 : 0);
    }

    private IPlayerProfile Profile => field ??= CServiceLocator.Require<IPlayerProfile>();

    public void Initialization() => CServiceLocator.Require<IEventManager>().ListenToEvent(ETypeEvent.OnRefreshProgress, Refresh);

    public IReadOnlyDictionary<ERewardType, int> GetLevelChestRewardsForLevel() => DrawReward();

    public IReadOnlyDictionary<ERewardType, int> GetStarChestRewards() => DrawReward();

    public void AddLevelStar(int starCount)
    {
        // The profile is told to add the stars, while LevelEarnStars is overwritten: after wins of
        // 3 and then 2 it holds 2.
        Profile.AddStars(starCount);
        LevelEarnStars = starCount;
    }

    public void ResetEarnStars() => LevelEarnStars = 0;

    public void ChecklLevelChestState()
    {
        if (CanOpenLevelChest)
            IsChestReadyToOpen = true;
        ResetEarnStars();
    }

    public void UseLevelChest() => IsChestReadyToOpen = false;

    public void Refresh() => (LevelEarnStars, IsChestReadyToOpen) = (0, false);

    private OrderedDictionary<ERewardType, int> DrawReward()
    {
        // At level 30 four of the six rewards qualify, the first two and the 30 and 40 minute
        // ones, each with the same chance.
        var hints = Array.FindAll(HintRewards, hint => Profile.GetCurrentLevel >= hint.FromLevel);
        return new() { [ERewardType.Coins] = Pick(CoinRewards), [Pick(hints).Reward] = 1 };
    }

    private T Pick<T>(T[] choices) => choices[_world.Random.Next(choices.Length)];
}
