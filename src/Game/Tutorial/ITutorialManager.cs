namespace Qorvel.Tutorial;

public interface ITutorialManager
{
    bool IsTutorialRuning { get; }

    Task Initialization();

    /// <summary>Offers the tutorial of the star chest, which has just turned ready.</summary>
    void CheckForOpenChestTutorial();

    /// <summary>Works out afresh which tutorials are due, after the progress was replaced.</summary>
    Task ResetTutorialLevel();
}
