namespace Qorvel.Screens.Menu;

public sealed class EpisodeHandler
{
    public Task LoadEpisodeHandlerResources() => Task.CompletedTask;

    public Task Initialization() => Task.CompletedTask;

    public bool CheckForEpisodeUnlock() => false;
}
