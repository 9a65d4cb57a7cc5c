namespace Qorvel.Tutorial;

public interface ITutorialManager
{
    Task Initialization();

    /// <summary>Works out afresh which tutorials are due, after the progress was replaced.</summary>
    Task ResetTutorialLevel();
}
