/*
 * Lifts parts of the home page above the veil by making them children of the overlay, and gives
 * them back afterwards. Each Bold method is paired with an Unbold method that returns the object
 * to its own parent. The chest and daily methods also switch the one shared veil, while those for
 * the stars leave it alone. ReleaseAll undoes everything at once.
 */
using Qorvel.Quenlo.UI;
using Qorvel.Screens.Menu;

namespace Qorvel.Tutorial;

// The home page and the overlay have the same size, so what moves between them keeps its local place. It is then in sight
// even if the menu has been swiped to another page.
public sealed partial class TutorialUI
{
    private MainMenuStarChest StarChest => World.Scenes.Find<MainMenuStarChest>(includeInactive: true)!;

    private MainMenuQuibbaChest LevelChest => World.Scenes.Find<MainMenuQuibbaChest>(includeInactive: true)!;

    private StarAnimationEvents Stars => World.Scenes.Find<StarAnimationEvents>(includeInactive: true)!;

    private static IMainMenuHome Home => CServiceLocator.Require<IMainMenuHome>();

    public void MarkChest(uint chestType)
    {
        // For a chest type that matches neither branch, the arrow appears wherever it was last
        // placed.
        if (chestType == StageData.LevelChest)
            Point(_horizontalArrow, LevelChest.TutorialMarkerPosition.Position + new Vector2(-1, 0.9f), angle: -135);
        else if (chestType == StageData.StarChest)
            Point(_horizontalArrow, StarChest.TutorialMarkerPosition.Position + new Vector2(1, 0.9f), angle: -45);
        else
            _horizontalArrow.IsActive = true;
    }

    public void BoldChest(uint chestType)
    {
        if (chestType == StageData.StarChest)
        {
            // A caller that wants the chest tapped while it is bold has to turn interaction on
            // after this call, as ShowStarChestTutorial does.
            StarChest.SetInteraction(false);
            StarChest.ChangeAnimationLayer(ForegroundLayer);
            StarChest.Owner.SetParent(Owner);
        }
        else if (chestType == StageData.LevelChest)
        {
            LevelChest.ChangeAnimationLayer(ForegroundLayer);
            LevelChest.Owner.SetParent(Owner);
        }

        _blackPanel.IsShown = true;
    }

    public void UnboldChest(uint chestType)
    {
        if (chestType == StageData.StarChest)
        {
            StarChest.SetInteraction(true);
            StarChest.Owner.SetParent(StarChest.Parent);
            StarChest.ResetAnimationLayer();
        }
        else if (chestType == StageData.LevelChest)
        {
            LevelChest.Owner.SetParent(LevelChest.Parent);
            LevelChest.ResetAnimationLayer();
        }

        // The veil goes for whatever type was passed, even if something else is still bold.
        _blackPanel.IsShown = false;
    }

    public void BoldStars() => Stars.Owner.SetParent(Owner);

    public void UnboldStar() => Stars.ResetParent();

    public void BoldDaily(uint data)
    {
        Home.SetDailyParnet(Owner);
        _blackPanel.IsShown = true;
        // From below the button's left side, it points up and to the right at it.
        Point(_verticalArrow, Home.DailyPosition - new Vector2(0.5f), angle: 135);
    }

    public void UnboldDaily()
    {
        Home.SetDailyParnet(null);
        _blackPanel.IsShown = _verticalArrow.IsActive = false;
    }

    public void ReleaseAll()
    {
        UnboldChest(StageData.StarChest);
        UnboldChest(StageData.LevelChest);
        UnboldStar();
        // The daily button counts as bold if it is under the overlay now, so no separate flag has
        // to be kept in step.
        if (Owner.GetInChildren<mainMenuDaily>(includeInactive: true) is not null)
            UnboldDaily();

        DisableAllAssets();
        DisableAllMask();
        // Sets the place outright, because ChangeBlackPanelSordingOrder only toggles and a boost
        // message cut short would leave the veil on top.
        PlaceVeil(isOnTop: false);
    }
}
