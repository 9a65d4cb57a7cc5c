namespace Qorvel.Tutorial;

public sealed class TutorialManager : ITutorialManager
{
    public TutorialManager() => CServiceLocator.Register<ITutorialManager>(this);

    public bool IsTutorialRuning => false;

    public void CheckForOpenChestTutorial() { }

    public Task Initialization() => Task.CompletedTask;

    public Task ResetTutorialLevel() => Task.CompletedTask;
}
