/*
 * Keeps the place in the configured list of tutorials and hands the one that is due to a
 * TutorialSpot. _tutorialLevel is an index into that list, and MoveTo saves each change of it.
 * Initialization resumes from the saved index, OnSpotDone moves on by one, and ResetTutorialLevel
 * works it out again from the player's level. Each then arms the entry that DueKey names, if there
 * is one. The star chest tutorial stands outside the list and has its own preference key.
 */
namespace Qorvel.Tutorial;

/// <inheritdoc cref="ITutorialManager"/>
public sealed class TutorialManager : ITutorialManager
{
    public const string TUTORIAL_LEVEL_KEY = "TLK";
    public const string TUTORIAL_CONFIG_BUNDLE_NAME = "TutorialConfigData";
    public const string TUTORIAL_SPOT_BUNDLE_NAME = "tutorialdata";
    public const string STAR_CHEST_TUTORIAL_KEY = "StarChestTutorial";

    private const int LastStarChestTutorialLevel = 3;

    private readonly World _world = World.Current;
    private TutorialSpot? _tutorialSpot;
    private TutorialConfigData? _configData;
    private int _tutorialLevel;

    public TutorialManager() => CServiceLocator.Register<ITutorialManager>(this);

    public bool IsTutorialRuning => _tutorialSpot is { TutorialState: true };

    private static int PlayerLevel => CServiceLocator.Require<IPlayerProfile>().GetCurrentLevel;

    private static IResourceManagement Resources => CServiceLocator.Require<IResourceManagement>();

    /// <summary>The name of the tutorial that is next, if any is left.</summary>
    private string? DueKey => _configData is { TutorialEnable: true } config
        ? config.TotutiralFeed.ElementAtOrDefault(_tutorialLevel)?.TutorialKey
        : null;

    public async Task Initialization()
    {
        // Made before the configuration is looked up, so the star chest tutorial has a spot to run
        // on even when the list cannot be loaded.
        _tutorialSpot = new TutorialSpot();
        if (CServiceLocator.Find<IConfigurationManager>() is not { } configuration)
        {
            Log.Error("Tutorial configuration manager is null");
            return;
        }

        _configData = configuration.GetConfigurationObject<TutorialConfigData>(TUTORIAL_CONFIG_BUNDLE_NAME);
        if (_configData is null)
        {
            Log.Error("There is no Tutorial Manager configuration");
            return;
        }

        // The index runs from the first guide to one past the last, which all guides done leave.
        var stored = _world.Preferences.GetInt(TUTORIAL_LEVEL_KEY, 0, 0, _configData.TutorialCount);
        MoveTo(_configData.FirstDue(stored, PlayerLevel));
        // The hand is added to the scene only if a tutorial is left to use it.
        if (DueKey is not null)
            _tutorialSpot.SetHandObject(_world.Scenes.Add(new Image(_configData.HandTemplate).Sized(2).Named("TutorialHand")));
        await ArmDueTutorial();
    }

    public async Task ResetTutorialLevel()
    {
        _tutorialSpot?.RefreshProgress();
        // Comes before the configuration check, because the flags of the level guides are cleared
        // whether or not there is a tutorial list.
        ForgetGuidesAhead(PlayerLevel);
        if (_configData is null)
            return;

        _world.Preferences.DeleteKey(STAR_CHEST_TUTORIAL_KEY);
        // The search starts at index 1, so a reset does not return to the first entry of the list.
        MoveTo(_configData.FirstDue(1, PlayerLevel));
        await ArmDueTutorial();
    }

    public void OnSpotDone()
    {
        // With three entries, finishing the last moves the index from 2 to 3. DueKey is then null
        // and nothing more is armed.
        MoveTo(_tutorialLevel + 1);
        if (DueKey is { } key)
            Arm(key, Resources.LoadAsset<TutorialSpotData>(TUTORIAL_SPOT_BUNDLE_NAME, key));
    }

    public bool CheckForTutorailState(ETypeEvent eventType) => IsTutorialRuning;

    public void CheckForOpenChestTutorial()
    {
        // Only the presence of the key counts, not its value. Level 3 still qualifies, level 4
        // does not.
        if (_world.Preferences.HasKey(STAR_CHEST_TUTORIAL_KEY) || PlayerLevel > LastStarChestTutorialLevel)
            return;

        _tutorialSpot?.ShowStarChestTutorial();
        _world.Preferences.SetInt(STAR_CHEST_TUTORIAL_KEY, 0);
    }

    private void MoveTo(int index)
    {
        // The field and the stored value change in one statement, so they cannot drift apart.
        _world.Preferences.SetInt(TUTORIAL_LEVEL_KEY, _tutorialLevel = index);
        _world.Preferences.Save();
    }

    private async Task ArmDueTutorial()
    {
        if (DueKey is { } key)
            Arm(key, await Resources.LoadAssetAsync<TutorialSpotData>(TUTORIAL_SPOT_BUNDLE_NAME, key));
    }

    private void Arm(string key, TutorialSpotData? record)
    {
        // The copy carries the list's key as its name and leaves the loaded record unchanged. If
        // no record was found, the spot keeps what it had.
        if (record is not null)
            _tutorialSpot?.SetSpot(record with { Name = key });
    }

    /// <summary>
    /// Clears the done flags of guides at or above the given level, so that they can show again. At
    /// level 3 the first-level flag stays and the other three go; at level 1 all four go.
    /// </summary>
    private void ForgetGuidesAhead(int level)
    {
        (string Flag, int Level)[] guides =
        [
            (PrefKeys.NoviceguidanceFirstlevel, 1),
            (PrefKeys.NoviceguidanceShuffleandhint, 3),
            (PrefKeys.NoviceguidanceRemoveads, 10),
            (PrefKeys.NoviceguidanceSpecifichint, 15),
        ];
        foreach (var guide in guides.Where(guide => level <= guide.Level))
            _world.EncryptedPreferences.DeleteKey(guide.Flag);

        // This flag is in the plain preferences, not the encrypted ones, so it cannot join the
        // table above.
        if (level <= SkillManager.MultiHintLevel)
            _world.Preferences.DeleteKey(PrefKeys.NoviceGuidanceMultiHint);
    }
}
