/*
 * Handles the way out of a butterfly level, the video and sale markers, and the position on the
 * map. The settings panel's bottom button arrives through the event that OnStart subscribes to; it
 * either gives the level up or opens the exit dialog, whose buttons lead back to the same private
 * methods. Compose creates the dialog and both markers, so it must have run before these methods.
 */
namespace Qorvel.WordGame.Play.Stage;

// What only the word game's own map flow reaches.
public sealed partial class LevelMaster
{
    private const int FirstButterflyLevelWorthAsking = 5;

    public SceneObject shopButtonLimitSale { get; private set; } = null!;

    public GameTV gameTV { get; private set; } = null!;

    public SceneObject butterflyExitGameDialog { get; private set; } = null!;

    public static bool IsButterflyScene => World.Current.Scenes.ActiveName == "ButterFlyGameScene";

    public void OnSettingPanelBottomButtonClick()
    {
        if (!IsButterflyScene)
            return;

        // Indexes 0 to 4 are given up without a question; from 5 on the dialog asks first.
        if (AppFacade.Data.LevelData.ButterFlyLevelIndex < FirstButterflyLevelWorthAsking)
            GiveUpButterflyLevel();
        else
            AskToLeaveButterflyLevel(true);
    }

    public void DisableTVButton() => gameTV.Hidden();

    public void OtherStatusInit()
    {
        DisableTVButton();
        shopButtonLimitSale.IsActive = AppFacade.Data.ShopData.LimitSaleIsActive;
    }

    /// <summary>
    /// Does nothing when a map position is already there, so existing progress is not overwritten.
    /// </summary>
    public void CheckLevelIndex()
    {
        if (AppFacade.Data.LevelData.HasMapPosition)
            return;

        PointMapAt(level: 0);
        AppFacade.Data.ProcessData.LevelTemp = 1;
    }

    public void TestLevelFunc() => PointMapAt(level: 6);

    /// <summary>
    /// Dialog and swipes change together, so that no word is spelt while the question is open.
    /// </summary>
    private void AskToLeaveButterflyLevel(bool isAsking)
    {
        butterflyExitGameDialog.IsActive = isAsking;
        gamePtr.pan.lineDrawer.canControl = !isAsking;
    }

    private static void GiveUpButterflyLevel()
    {
        AppFacade.Data.LevelData.butterflyModeQuitType = LevelData.ButterflyModeQuitType.GiveUp;
        // Without a scene load manager nothing is loaded, but the quit type above is set all the
        // same.
        AppFacade.Instance.GetSceneLoadManager()?.LoadSceneAsync("ButterFlyGameMap");
    }

    /// <summary>
    /// Switches to classic mode as well, and resets world and sub-world to 0 whatever the level.
    /// </summary>
    private static void PointMapAt(int level)
    {
        var levels = AppFacade.Data.LevelData;
        levels.gameMode = LevelData.GameMode.Classic;
        (levels.CurrentWorld, levels.CurrentSubWorld, levels.CurrentLevel) = (0, 0, level);
    }
}
