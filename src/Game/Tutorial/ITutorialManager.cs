namespace Qorvel.Tutorial;

public interface ITutorialManager
{
    Task Initialization();
}
