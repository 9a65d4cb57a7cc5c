namespace Qorvel.Tutorial;

/// <summary>The tutorials of the home page, which run one after another in the order of their configuration.</summary>
public interface ITutorialManager
{
    bool IsTutorialRuning { get; }

    /// <summary>Works out afresh which tutorials are due, after the progress was replaced.</summary>
    Task ResetTutorialLevel();

    /// <summary>The running tutorial is over: arms the next.</summary>
    void OnSpotDone();

    /// <summary>Whether a tutorial runs, whatever event started it.</summary>
    bool CheckForTutorailState(ETypeEvent eventType);

    /// <summary>Points a beginner, once, at the star chest that has just become ready.</summary>
    void CheckForOpenChestTutorial();

    Task Initialization();
}
