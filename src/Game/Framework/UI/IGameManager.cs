namespace Qorvel.Framework.UI;

public interface IGameManager
{
    EGameState GameState { get; }

    /// <summary>A tutorial's way into gameplay. Whatever the id, the board loads the level that the player has reached.</summary>
    void StartLoadingLevel(int levelId);

    /// <summary>Returns to the main menu in the coming tick; at home it only makes sure that the menu is active.</summary>
    void RunOnQuitGamePlay();

    bool IsOpenShop { get; }

    void ClearNotifications();
}
